namespace Project.MiscQuestsComponents;

/// <summary>A patch of ground that holds on to the shovel for as long as the digging takes.</summary>
public sealed class DigSpot : Component
{
    private const float DiggingTime = 1;

    public required StickerContainer stickerContainer;
    public readonly KreoEvent onDigFinished = new();

    protected override void OnCreate() => stickerContainer.OnStickerAdded += Dig;

    protected override void OnDestroy() => stickerContainer.OnStickerAdded -= Dig;

    private void Dig(Stickable shovel)
    {
        shovel.SetCanBeMoved(false);
        Scheduler.After(this, DiggingTime, () =>
        {
            onDigFinished.Raise();
            shovel.SetCanBeMoved(true);
        });
    }
}
