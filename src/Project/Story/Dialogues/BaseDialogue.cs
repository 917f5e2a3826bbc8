namespace Project.Dialogues;

/// <summary>A speaker. It keeps its name and lines ready in the present language; each kind chooses the keys.</summary>
public abstract class BaseDialogue : Component, IDialogue
{
    private const string LINE_SEPARATOR = "[line]";

    /// <summary>Moves the bubble, in world units.</summary>
    public Vector2 offset;

    /// <summary>
    /// Hangs the bubble from the speaker, its tail turned up, for one whose face fills the top of the screen and would
    /// be covered by a bubble over it.
    /// </summary>
    public bool hangsBelow;

    /// <summary>Set by each kind once its keys can be read.</summary>
    protected bool isInitialized;

    private string[] currentDialogueLines = [];
    private string localizedName = "";

    public abstract string NameKey { get; }

    protected abstract string CurrentTextKey { get; }

    public static string[] SplitLines(string text) => text.Split(LINE_SEPARATOR);

    public static string NameOf(string nameKey) =>
        KelmLocalization.GetTranslation(TextCategories.NAMES, nameKey, ignoreError: true);

    public static string[] LinesOf(string dialogueKey) =>
        SplitLines(KelmLocalization.GetTranslation(TextCategories.DIALOGS, dialogueKey, ignoreError: true));

    public virtual void OpenCurrentDialogue()
    {
        DialogueSystem.Instance.SetIDForEvents(CurrentTextKey);
        DialogueSystem.Instance.RunDialogue(
            localizedName, currentDialogueLines, Transform, offset, useZoom: true, hangsBelow);
    }

    protected override void OnCreate() => KelmLocalization.onLanguageChanged += UpdateStrings;

    protected override void OnDestroy() => KelmLocalization.onLanguageChanged -= UpdateStrings;

    /// <summary>Looks the texts up afresh. Without a text key, the last lines stay.</summary>
    protected void UpdateStrings()
    {
        if (!isInitialized)
        {
            return;
        }

        localizedName = NameOf(NameKey);
        if (!string.IsNullOrEmpty(CurrentTextKey))
        {
            currentDialogueLines = LinesOf(CurrentTextKey);
        }
    }
}
