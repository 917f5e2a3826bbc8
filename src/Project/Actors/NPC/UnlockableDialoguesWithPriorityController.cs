namespace Project.Actors.NPC;

/// <summary>A speaker whose texts are unlocked by state keys of the same names.</summary>
public sealed class UnlockableDialoguesWithPriorityController : BaseDialogue
{
    public required string nameKey;
    public required StateKeysController stateKeysController;

    /// <summary>The first that is unlocked is spoken; the last needs no key.</summary>
    public required string[] dialoguesOnPriorityOrder;

    private string currentKey = "";

    public override string NameKey => nameKey;

    protected override string CurrentTextKey => currentKey;

    public override void OpenCurrentDialogue()
    {
        currentKey = dialoguesOnPriorityOrder.FirstOrDefault(stateKeysController.HasStateKey)
            ?? dialoguesOnPriorityOrder[^1];
        UpdateStrings();
        base.OpenCurrentDialogue();
    }

    protected override void OnFirstFrame() => isInitialized = true;
}
