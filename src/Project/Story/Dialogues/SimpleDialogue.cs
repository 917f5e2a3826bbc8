namespace Project.Dialogues;

/// <summary>A speaker with one thing to say, such as a signpost.</summary>
public sealed class SimpleDialogue : BaseDialogue
{
    public string nameKey = "";

    /// <summary>What it says. A new text is looked up at once, so that the next opening says it.</summary>
    public required string key
    {
        get;
        set
        {
            field = value;
            UpdateStrings();
        }
    }

    public bool preventExecutionIfInAnotherRoom;

    public override string NameKey => nameKey;

    protected override string CurrentTextKey => key;

    public override void OpenCurrentDialogue()
    {
        if (!preventExecutionIfInAnotherRoom || Room.Current == Scenelet.GetAbove<Room>())
        {
            base.OpenCurrentDialogue();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isInitialized = true;
        UpdateStrings();
    }
}
