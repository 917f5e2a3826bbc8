namespace Project;

/// <summary>A speaker with several texts, of which the scene chooses the present one.</summary>
public sealed class MultipleKeysDialogue : BaseDialogue
{
    public required string nameKey;
    public required string[] keys;
    public int currentDialogueIndex;

    /// <summary>A place for the author's notes; the game never reads it.</summary>
    public string[] completeDialogues = [];

    public override string NameKey => nameKey;

    protected override string CurrentTextKey => keys[currentDialogueIndex];

    public void ChangeDialogueIndex(int newIndex)
    {
        currentDialogueIndex = Math.Clamp(newIndex, 0, keys.Length - 1);
        UpdateStrings();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isInitialized = true;
        UpdateStrings();
    }
}
