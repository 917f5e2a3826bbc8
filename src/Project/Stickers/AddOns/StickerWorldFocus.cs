namespace Project;

/// <summary>The highlight that a sticker shows while the hand is on it.</summary>
public sealed class StickerWorldFocus : Component
{
    public required Scenelet focusObject;

    public void Focus() => focusObject.IsActive = true;

    public void Unfocus() => focusObject.IsActive = false;

    protected override void OnCreate() => Unfocus();
}
