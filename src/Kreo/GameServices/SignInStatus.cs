/*
 * Says whether a sign-in succeeded, which PlayerAccount decides from IsAvailable.
 */
namespace Kreo.GameServices;

public enum SignInStatus
{
    SignedOut,
    SignedIn,
}
