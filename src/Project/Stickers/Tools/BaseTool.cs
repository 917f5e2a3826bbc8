namespace Project.StickerTools;

/// <summary>What a tool sticker does when it is dropped on a <see cref="ToolSpot"/>.</summary>
public abstract class BaseTool : Component
{
    private const float UseTime = 1;

    public virtual void Use(Action onFinished) => onFinished();

    // A spot may use its tool up, so the wait belongs to the room.
    protected void AfterUse(Action action) => Scheduler.After(Scenelet.RequireAbove<Room>(), UseTime, action);
}
