namespace Project.SavingSystem;

/// <summary>A sticker that is no longer as its scene made it.</summary>
public sealed class StickerSaveData
{
    /// <summary>The <see cref="state"/> of a sticker that came with the scene and has been used up.</summary>
    public const int DestroyedState = -1;

    public string stickerId = "";
    public string entityId = "";
    public bool modified;
    public int state;
    public bool inStickerMode;
    public string locationId = "";
    public Vector2 position;
}
