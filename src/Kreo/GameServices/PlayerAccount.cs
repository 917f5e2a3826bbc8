namespace Kreo.GameServices;

/// <summary>
/// Sign-in and achievements, kept on this machine. Like a remote service it answers on a later frame, and each
/// answer carries an error that is null when all went well.
/// </summary>
public sealed class PlayerAccount
{
    private readonly DataFolder folder;
    private readonly string path;
    private readonly Queue<Action> replies = new();

    internal PlayerAccount(DataFolder folder)
    {
        this.folder = folder;
        path = folder.PathOf("achievements.json");
    }

    public event Action<SignInResult, string?>? SignInChanged;

    /// <summary>Asks the game to show its achievements window, and to call the given action when it closes.</summary>
    public event Action<Action>? ViewRequested;

    public bool IsAvailable { get; set; } = true;

    public bool IsSignedIn { get; set; } = true;

    private Ledger Record => field ??= folder.Read(path, Json.Read<Ledger>) ?? new Ledger();

    public bool HasCompleted(string id) => Find(id) is { IsCompleted: true };

    public void SignIn() => replies.Enqueue(() =>
    {
        IsSignedIn = IsAvailable;
        SignInStatus status = IsSignedIn ? SignInStatus.SignedIn : SignInStatus.SignedOut;
        string? error = IsSignedIn ? null : "Game services are not available.";
        SignInChanged?.Invoke(new SignInResult(status, "This computer's player"), error);
    });

    public void LoadAchievements(Action<IReadOnlyList<AchievementProgress>, string?> reply) =>
        replies.Enqueue(() => reply(Record.achievements, IsSignedIn ? null : "The player is not signed in."));

    /// <summary>Records progress towards an achievement. Progress never goes backwards.</summary>
    public void Report(string id, float percent, Action<string?> reply)
    {
        AchievementProgress? progress = Find(id);
        if (progress is null)
        {
            progress = new AchievementProgress { id = id };
            Record.achievements = [.. Record.achievements, progress];
        }

        progress.percent = Math.Max(progress.percent, percent);
        string? error = folder.Write(path, Json.Write(Record, indented: true)) ? null : $"{path} could not be written.";
        replies.Enqueue(() => reply(error));
    }

    public void ShowAchievements(Action onClosed) => replies.Enqueue(() => ViewRequested?.Invoke(onClosed));

    internal void Step()
    {
        // What a reply asks for in its turn is answered on the next frame.
        for (int due = replies.Count; due > 0; due--)
        {
            Log.Guard(replies.Dequeue());
        }
    }

    private AchievementProgress? Find(string id) => Array.Find(Record.achievements, progress => progress.id == id);

    private sealed class Ledger
    {
        public AchievementProgress[] achievements = [];
    }
}
