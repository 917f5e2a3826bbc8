/*
 * Carries the outcome that PlayerAccount raises through SignInChanged, beside any error.
 */
namespace Kreo.GameServices;

public readonly record struct SignInResult(SignInStatus Status, string Player);
