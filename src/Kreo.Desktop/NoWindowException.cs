namespace Kreo.Desktop;

/// <summary>This machine cannot show the game. The message says why, in words that can follow "because".</summary>
public sealed class NoWindowException(string reason) : Exception(reason);
