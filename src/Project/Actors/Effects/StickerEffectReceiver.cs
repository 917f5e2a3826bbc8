namespace Project.Actors.Effects;

/// <summary>A receiver on a sticker. It takes a fresh look around wherever it is put down.</summary>
public sealed class StickerEffectReceiver : EffectReceiver
{
    public required Stickable stickable;

    protected override void OnCreate()
    {
        base.OnCreate();
        stickable.onPlaced += RefreshSearchForSenders;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        stickable.onPlaced -= RefreshSearchForSenders;
    }
}
