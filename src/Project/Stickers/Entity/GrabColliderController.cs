namespace Project.StickersSystem;

/// <summary>Marks the collider that a sticker is found by. It sits on a direct child of the sticker.</summary>
public sealed class GrabColliderController : Component
{
    private Vector2 originalScale;

    public Stickable Stickable => field ??= Scenelet.Parent.OrMissing().Require<Stickable>();

    protected override void OnFirstFrame()
    {
        originalScale = Stickable.SourceScale / (Stickable.CurrentLocation?.StickerScale ?? 1);
        Stickable.onScaleChanged += OnScaleChanged;
    }

    protected override void OnDestroy() => Stickable.onScaleChanged -= OnScaleChanged;

    private void OnScaleChanged(float scale) => Stickable.Transform.LocalScale = originalScale * scale;
}
