namespace Project.Actors.NPC;

/// <summary>One stage of a character's story: what it says, what it wants and how it stands.</summary>
public sealed class NPCBehaviourData : DataAsset
{
    public string dialogueKey = "";

    /// <summary>The character speaks up by itself, and goes on to its next stage when it has spoken.</summary>
    public bool isAutoBehaviour;
    public QuestData? quest;
    public bool overrideDefaultAnimation;
    public string overrideDefaultAnimationParameter = "";

    public string DialogueKey => dialogueKey;

    public bool IsAutoBehaviour => isAutoBehaviour;

    public QuestData? Quest => quest;

    public bool HasQuest => quest is not null;

    public bool OverrideDefaultAnimation => overrideDefaultAnimation;

    public string OverrideDefaultAnimationParameter => overrideDefaultAnimationParameter;
}
