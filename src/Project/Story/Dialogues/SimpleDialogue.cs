namespace Project.Dialogues;

/// <summary>A speaker with one thing to say, such as a signpost.</summary>
public sealed class SimpleDialogue : BaseDialogue
{
    public string nameKey = "";
    public required string key;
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
