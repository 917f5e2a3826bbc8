namespace Project.SavingSystem;

/// <summary>The room the hero is in, and where he stands relative to it.</summary>
public sealed class PlayerSaveData
{
    public string locationId = "";
    public Vector2 position;
}
