namespace Project.Minigames.TennisGame;

/// <summary>Cuts a match short when the raccoon is peeled off the court.</summary>
public sealed class TennisRacoonTrackerCustom : Component
{
    public required StickerContainerTracker tracker;
    public required MinigameController controller;
    public required StickerDefinition racoonSticker;

    public void SetRacoonFaceToPlayer()
    {
        if (InstancedStickersManager.Instance.FirstInstanceOf(racoonSticker) is { } racoon && Global.HasPlayer)
        {
            Vector2 toHero = Global.CurrentPlayer.HeroCharacterController.BodyPosition - racoon.Transform.Position;

            // Bent downwards, so that he never turns his back.
            racoon.Scenelet.GetBelow<NPCController>()?.anims.SetFacingDirection(toHero.Direction() - Vector2.UnitY);
        }
    }

    protected override void OnCreate()
    {
        tracker.onStickerAdded += OnStickerAdded;
        tracker.onStickerRemoved += OnStickerRemoved;
    }

    protected override void OnDestroy()
    {
        tracker.onStickerAdded -= OnStickerAdded;
        tracker.onStickerRemoved -= OnStickerRemoved;
    }

    private void OnStickerAdded(Stickable sticker)
    {
        // A load adds a sticker twice.
        sticker.onGrabbed -= OnGrabbed;
        sticker.onGrabbed += OnGrabbed;
    }

    private void OnStickerRemoved(Stickable sticker) => sticker.onGrabbed -= OnGrabbed;

    private void OnGrabbed(Stickable _) => controller.ForceFinishMatch();
}
