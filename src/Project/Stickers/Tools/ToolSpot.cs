namespace Project.StickerTools;

/// <summary>A place where a tool is put to work. Its container must target nothing but tools.</summary>
public sealed class ToolSpot : Component
{
    public required StickerContainer stickerContainer;
    public readonly KreoEvent onFinished = new();

    protected override void OnCreate() => stickerContainer.OnStickerAdded += UseTool;

    protected override void OnDestroy() => stickerContainer.OnStickerAdded -= UseTool;

    private void UseTool(Stickable sticker) =>
        sticker.Scenelet.GetBelow<BaseTool>(includeInactive: true).OrMissing().Use(onFinished.Raise);
}
