namespace Project.StickerTools;

/// <summary>A rod, which is heard when something bites.</summary>
public sealed class FishingTool : BaseTool
{
    public override void Use(Action onFinished) => AfterUse(() =>
    {
        onFinished();
        Audios.Play(Audios.FishingRod);
    });
}
