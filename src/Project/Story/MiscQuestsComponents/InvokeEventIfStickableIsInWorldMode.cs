namespace Project.MiscQuestsComponents;

/// <summary>Passes a call on only while a sticker stands upright in the world.</summary>
public sealed class InvokeEventIfStickableIsInWorldMode : Component
{
    public required Stickable stickable;
    public readonly KreoEvent eventToExecute = new();

    public void TryToExecuteEvent()
    {
        if (stickable.IsInWorldMode)
        {
            eventToExecute.Raise();
        }
    }
}
