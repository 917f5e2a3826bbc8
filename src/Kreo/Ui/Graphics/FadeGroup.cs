namespace Kreo.Ui;

/// <summary>Fades, locks or lets the pointer through everything on its scenelet and below it.</summary>
public sealed class FadeGroup : Component, IFadeable
{
    /// <summary>At 0 nothing is drawn, and the pointer passes through.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether its widgets can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the pointer finds anything in it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
