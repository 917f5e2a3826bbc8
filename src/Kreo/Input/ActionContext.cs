namespace Kreo.Input;

/// <summary>Which action something happened to, and by which button. Empty when code stands in for a device.</summary>
public readonly record struct ActionContext(GameAction? Action, InputButton? Button);
