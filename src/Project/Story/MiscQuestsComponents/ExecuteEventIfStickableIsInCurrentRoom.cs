namespace Project.MiscQuestsComponents;

/// <summary>Passes a call on only while a sticker lies in the player's room.</summary>
public sealed class ExecuteEventIfStickableIsInCurrentRoom : Component
{
    public required Stickable stickable;
    public readonly KreoEvent executionEvent = new();

    public void TryToExecuteIfStickableIsInCurrentRoom()
    {
        if (stickable.IsInCurrentRoom)
        {
            executionEvent.Raise();
        }
    }
}
