namespace Project.SavingSystem;

public sealed class RoomSaveData
{
    public string id = "";

    /// <summary>Always 0: a room's time of day follows from the stickers in it.</summary>
    public int timeState;
}
