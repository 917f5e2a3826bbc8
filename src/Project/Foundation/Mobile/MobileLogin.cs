/*
 * Listens for sign-in changes while enabled and, on its first frame, asks for a sign-in if the
 * account service is available and nobody is signed in yet. The request returns nothing here; its
 * outcome arrives through the SignInChanged event and is only logged.
 */
namespace Project.Mobile;

/// <summary>Signs the player in to the game services at the start, and logs how that went.</summary>
public sealed class MobileLogin : Component
{
    /// <summary>
    /// Subscribed here, ahead of the request in OnFirstFrame, so that its answer finds a listener.
    /// </summary>
    protected override void OnEnable() => Engine.Account.SignInChanged += OnAuthStatusChange;

    protected override void OnFirstFrame() => TryLogin();

    protected override void OnDisable() => Engine.Account.SignInChanged -= OnAuthStatusChange;

    private static void TryLogin()
    {
        if (!Engine.Account.IsAvailable)
        {
            Log.Info("Game services are not available.");
        }
        else if (!Engine.Account.IsSignedIn)
        {
            Engine.Account.SignIn();
        }
    }

    private static void OnAuthStatusChange(SignInResult result, string? error)
    {
        // An error ends the handler before the result is read, so status and player are logged
        // only for a change without one.
        if (error is not null)
        {
            Log.Error("Failed login with error : " + error);
            return;
        }

        Log.Info("Received auth status change event");
        Log.Info("Auth status: " + result.Status);
        if (result.Status == SignInStatus.SignedIn)
        {
            Log.Info("Local player: " + result.Player);
        }
    }
}
