namespace Project.StickersSystem.SpecialPlacement;

/// <summary>Pulls what the container beside it takes onto one fixed point.</summary>
public sealed class SetPositionFromStickerContainer : Component
{
    private const float HopHeight = 2;
    private const float HopTime = 0.2f;

    public bool useAnimatingCurve;
    public required Transform stickerPoint;

    private Stickable? hopping;
    private Routine? hop;

    private StickerContainer Container => field ??= Scenelet.Require<StickerContainer>();

    protected override void OnCreate() => Container.OnStickerAdded += Pull;

    protected override void OnDestroy()
    {
        Container.OnStickerAdded -= Pull;
        Land();
    }

    private void Pull(Stickable sticker)
    {
        if (!useAnimatingCurve)
        {
            sticker.Move(stickerPoint.Position);
            return;
        }

        hop?.Stop();
        if (hopping != sticker)
        {
            Land();
        }

        hopping = sticker;
        hop = Scheduler.Run(this, Hop(sticker));
    }

    private IEnumerator<Wait> Hop(Stickable sticker)
    {
        sticker.SetCanBeMoved(false);
        Vector2 end = stickerPoint.Position;
        Vector2 middle = ((sticker.Transform.Position + end) / 2) + new Vector2(0, HopHeight);
        yield return Wait.Through(Flight.Of(sticker.Transform, middle, end, HopTime));
        Land();
    }

    // Also the end of a hop that is cut short, which must not leave its sticker pinned in the air.
    private void Land()
    {
        if (hopping.IsAlive())
        {
            hopping.Move(stickerPoint.Position);
            hopping.SetCanBeMoved(true);
        }

        hopping = null;
    }
}
