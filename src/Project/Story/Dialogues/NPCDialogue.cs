/*
 * Reads both the speaker's name and the text key through the behaviour controller, and refreshes
 * the strings whenever that controller reports a change, until the component is destroyed.
 */
namespace Project.Dialogues;

/// <summary>A character's voice: it says whatever its present behaviour has to say.</summary>
public sealed class NPCDialogue : BaseDialogue
{
    public required NPCBehaviourController behaviourController;

    public override string NameKey => behaviourController.NameKey;

    protected override string CurrentTextKey => behaviourController.CurrentBehaviour.DialogueKey;

    protected override void OnCreate()
    {
        base.OnCreate();
        behaviourController.onBehaviourChanged += OnBehaviourChanged;
    }

    protected override void OnFirstFrame()
    {
        // SimpleDialogue does this in OnCreate; here the first planned lookup waits for the first
        // frame.
        isInitialized = true;
        UpdateStrings();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        behaviourController.onBehaviourChanged -= OnBehaviourChanged;
    }

    private void OnBehaviourChanged(NPCBehaviourData behaviour) => UpdateStrings();
}
