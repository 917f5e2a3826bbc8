namespace Project.SavingSystem;

/// <summary>The root of the save file. The names and order of the fields here and below are the file's format.</summary>
public sealed class SaveData
{
    public string version = "";
    public PlayerSaveData player = new();
    public RoomSaveData[] rooms = [];
    public StickerSaveData[] stickers = [];
    public StickerCollectionSaveData collection = new();
    public QuestsSaveData quests = new();
    public EntityStatesSaveData[] entitiesStates = [];
}
