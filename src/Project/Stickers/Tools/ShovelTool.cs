namespace Project.StickerTools;

/// <summary>A shovel, which is heard as it goes in.</summary>
public sealed class ShovelTool : BaseTool
{
    public override void Use(Action onFinished)
    {
        Audios.Play(Audios.Shovel);
        AfterUse(onFinished);
    }
}
