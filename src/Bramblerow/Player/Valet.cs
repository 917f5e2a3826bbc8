namespace Bramblerow;

/// <summary>
/// Sees that Tolvi puts on only what the hand sticks on him, peels it off again when the empty hand presses on him, and
/// leaves what he takes off within reach.
/// </summary>
public sealed class Valet : Component
{
    private const float Beside = 2.8f;
    private const float SecondsToSettle = Stickable.PlaceStickerAnimationDuration + 0.1f;

    public required StickerHand hand;
    public required HatsController hats;
    public required ClothingController clothes;

    private float fitsUntil;

    private Collider Fitting => field ??= hats.container.Scenelet.Require<Collider>();

    // After the player's own listener, so that a sticker under the same press has been taken by then.
    protected override void OnFirstFrame() => Global.InputController.OnTakeSticker += OnPress;

    protected override void OnFrame()
    {
        // Otherwise he would also put on a prize that appears beside him, or a hat that a load lays at his feet.
        fitsUntil = hand.IsGrabbingSticker ? Clock.Now + SecondsToSettle : fitsUntil;
        Fitting.IsEnabled = Clock.Now < fitsUntil;

        bool isEastOfMiddle = Transform.Position.X > Room.Current?.Transform.Position.X;
        hats.stickerSpawner.Transform.SetLocalPositionX(isEastOfMiddle ? -Beside : Beside);
    }

    protected override void OnDestroy() => Global.InputController.OnTakeSticker -= OnPress;

    private void OnPress()
    {
        Vector2 point = Camera.Main.ScreenToWorld(Global.InputController.MousePosition());
        bool isHandFree = Global.CurrentPlayer is { IsInStickerMode: true, CanUseWorld: true }
            && hand is { IsGrabbingSticker: false, IsInStickerSheet: false };
        if (!isHandFree || !Fitting.Bounds.Contains(point))
        {
            return;
        }

        if (hats.stateKeysController.StateKeysCount > 0)
        {
            hats.DropCurrentHat();
        }
        else
        {
            clothes.DropCurrent();
            Wardrobe.DressPlainly(clothes);
        }
    }
}
