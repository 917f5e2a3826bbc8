namespace Kreo.Ui;

/// <summary>How keys and pad get from a widget to the next.</summary>
public enum NavigationMode
{
    /// <summary>By its link where it has one, and otherwise to the nearest widget that way.</summary>
    Automatic,

    /// <summary>By its links alone.</summary>
    Explicit,

    /// <summary>It is for the pointer only, and is never selected.</summary>
    None,
}
