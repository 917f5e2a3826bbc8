namespace Project.StickersSystem;

// The two faces, and the colour, curl and size of the flat one.
public sealed partial class Stickable
{
    private const float ScalingTime = 0.1f;

    private static readonly Colour BlockedColour = new(1, 0.3434941f, 0.3434941f, 1);

    private bool isAnimatingLocationScale;
    private Tween? unfolding;

    public bool IsInStickerMode { get; private set; }

    public bool IsInWorldMode => !IsInStickerMode;

    public bool IsOnUnfoldingAnimation => unfolding is { IsRunning: true };

    public SpriteRenderer StickerSpriteRenderer =>
        field ??= stickerObject.GetBelow<SpriteRenderer>(includeInactive: true).OrMissing();

    private SpriteRenderer Graphic =>
        field ??= Scenelet.GetBelow<StickerActivatable>(includeInactive: true).OrMissing().Graphic;

    public void SetNormalColor() => Graphic.colour = Colour.White;

    public void SetBlockedColor() => Graphic.colour = BlockedColour;

    public void SetStickerSortingLayer(SortingLayer layerId) => Graphic.sortingLayer = layerId;

    /// <summary>Takes on the location's scale when it crosses onto the sheet or off it, and only then.</summary>
    public void StartAnimationLocationScale(bool isInStickerSheet, ILocation? location)
    {
        if (isInStickerSheet == isAnimatingLocationScale)
        {
            return;
        }

        isAnimatingLocationScale = isInStickerSheet;
        ScaleFor(location);
    }

    // Apart from the check above, since what the tween captures would be allocated on every call, crossing or not.
    private void ScaleFor(ILocation? location)
    {
        float scale = location?.StickerScale ?? 1;
        Log.Guard(onScaleChanged, scale);
        Tween.CancelAll(Scenelet);
        SetFold(0);
        Tween.Value(Scenelet, Transform.LocalScale, new Vector2(scale), ScalingTime, Resize).Eased(Ease.OutCubic);

        // In the hand it has no parent, but must look as it will on a sheet that is itself scaled to fit the window.
        void Resize(Vector2 size) => Transform.LocalScale =
            CurrentLocation is null && location is not null ? size * location.StickerParent.Scale : size;
    }

    private void ShowFace(bool isFlat)
    {
        if (isFlat == IsInStickerMode)
        {
            return;
        }

        if (isFlat)
        {
            SetGraphicsStickerMode();
        }
        else
        {
            SetGraphicsWorldMode();
        }
    }

    private void SetGraphicsStickerMode()
    {
        stickerObject.Require<IActivatable>().Activate();
        worldObject.Require<IActivatable>().Deactivate();
        IsInStickerMode = true;
    }

    private void SetGraphicsWorldMode()
    {
        Global.Particles.InstanceParticle(ParticlesManager.Poof, Transform.Position);
        stickerObject.Require<IActivatable>().Deactivate();
        worldObject.Require<IActivatable>().Activate();
        IsInStickerMode = false;
    }

    private void PlacementAnimation(float duration, float fromValue, float toValue) =>
        unfolding = Tween.Value(Scenelet, fromValue, toValue, duration, SetFold).Then(() => SetFold(0));

    private void SetFold(float amount) => Graphic.Material.SetFloat(Material.FoldAmount, amount);
}
