namespace Kreo.Ui;

/// <summary>Something in a rectangle that the player can press, and select with keys or pad.</summary>
public abstract class Widget : Component
{
    public bool Interactable { get; set; } = true;

    public NavigationMode Navigation { get; set; }

    public Widget? Up { get; set; }

    public Widget? Down { get; set; }

    public Widget? Left { get; set; }

    public Widget? Right { get; set; }

    public UiRect Rect => field ??= Scenelet.Require<UiRect>();

    /// <summary>Whether it is switched on, and no group above it is locked.</summary>
    public bool IsLive => IsRunning && Interactable && GroupsAllow(Scenelet);

    /// <summary>Whether it is live and in sight, and nothing lies over it.</summary>
    public bool IsReachable => IsLive && Engine.Current.Ui.WidgetAt(Rect.ScreenBounds.Centre) == this;

    public bool IsSelected => Selection.Current == this;

    /// <summary>Whether the mouse rests on it.</summary>
    public bool IsHovered => Engine.Current.Ui.Pointer.Hovered == this;

    /// <summary>Whether a press that began on it is still held.</summary>
    public bool IsPressed => Engine.Current.Ui.Pointer.Pressed == this;

    public void Select() => Selection.Current = this;

    /// <summary>The pointer went down on it, or is still down.</summary>
    internal virtual void Drag(Vector2 pointer)
    {
    }

    /// <summary>It was clicked or tapped, or confirmed by key or pad.</summary>
    internal virtual void Activate()
    {
    }

    /// <summary>A direction was pressed while it was selected. True if it had a use for that.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    internal Widget? LinkTowards(Vector2 direction) => direction switch
    {
        { Y: > 0 } => Up,
        { Y: < 0 } => Down,
        { X: < 0 } => Left,
        _ => Right,
    };

    private static bool GroupsAllow(Scenelet? scenelet) =>
        scenelet is null || (scenelet.Get<FadeGroup>() is not { Interactable: false } && GroupsAllow(scenelet.Parent));
}
