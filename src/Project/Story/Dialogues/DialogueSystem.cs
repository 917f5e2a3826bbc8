namespace Project;

/// <summary>Plays dialogues in the speech bubble, one at a time and in the order they were asked for.</summary>
public sealed partial class DialogueSystem : Component
{
    private const string LOCK_NAME = "Dialogue";
    private const float dialogueZoomValue = 8;

    private static DialogueSystem? instance;

    public float timeBetweenCharacters = 0.01f;
    public required BubbleAnimation bubbleAnim;

    /// <summary>Slides along the bubble, to point at a speaker whom the bubble cannot sit right over.</summary>
    public Transform? bubbleTail;

    public required Label bubbleText;
    public required Label nameText;
    public readonly DialogueEvents dialogueEvents = new();
    public required Transform namePivot;

    /// <summary>What the bubble hangs below its speaker rather than cover while it is shown: buttons, say.</summary>
    public UiRect[] keptClear = [];

    public float timeToIgnoreInteractionWhenApplicationPaused = 0.2f;

    /// <summary>The text key that the keyed events carry. A caller sets it just before asking for a dialogue.</summary>
    public string currentKeyID = "";

    private readonly Queue<Conversation> waiting = [];
    private Conversation? current;

    static DialogueSystem() => Engine.ForgetAtShutdown(() => instance = null);

    public event Action? onDialogueStarted;

    public event Action? onDialogueFinished;

    public event Action<string>? onDialogueStartedKey;

    public event Action<string>? onDialogueFinishedKey;

    public static DialogueSystem Instance => instance.OrMissing();

    /// <summary>Whether anybody is talking. Unlike <see cref="Instance"/>, it can be asked in any scene.</summary>
    public static bool IsAnyDialogRunning => instance.IsAlive() && instance.IsDialogRunning;

    /// <summary>Whoever is talking, in any scene.</summary>
    public static Transform? Speaker => IsAnyDialogRunning ? Instance.current?.Speaker : null;

    public bool IsDialogRunning { get; private set; }

    public void SetIDForEvents(string keyID) => currentKeyID = keyID;

    /// <summary>Looks up a speaker's name and a text, and runs the dialogue under the text's key.</summary>
    public Conversation Say(
        string nameKey,
        string dialogueKey,
        Transform speaker,
        Vector2 offset = default,
        bool useZoom = false,
        bool hangsBelow = false)
    {
        SetIDForEvents(dialogueKey);
        return RunDialogue(
            BaseDialogue.NameOf(nameKey), BaseDialogue.LinesOf(dialogueKey), speaker, offset, useZoom, hangsBelow);
    }

    public Conversation RunDialogue(
        string _name,
        string[]? _dialogueLines,
        Transform _speakerTransform,
        Vector2 offset,
        bool useZoom,
        bool hangsBelow = false)
    {
        var conversation = new Conversation
        {
            Key = currentKeyID,
            SpeakerName = _name,
            Lines = _dialogueLines ?? [],
            Speaker = _speakerTransform,
            Offset = offset,
            UsesZoom = useZoom,
            HangsBelow = hangsBelow,
        };

        // The caller has just written its key over that of the dialogue on screen.
        currentKeyID = current?.Key ?? currentKeyID;

        conversation.IsOver = conversation.Lines.Length == 0;
        if (!conversation.IsOver)
        {
            waiting.Enqueue(conversation);
            StartNextIfFree();
        }

        return conversation;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => App.PauseChanged += OnApplicationPauseChanged;

    protected override void OnFrame()
    {
        if (IsDialogRunning && current is not null)
        {
            PlaceBubble(current);
        }
    }

    protected override void OnDisable()
    {
        App.PauseChanged -= OnApplicationPauseChanged;
        ClearAway();
        while (waiting.TryDequeue(out Conversation? dropped))
        {
            dropped.IsOver = true;
        }
    }

    private void StartNextIfFree()
    {
        if (current is null && waiting.TryDequeue(out current))
        {
            currentKeyID = current.Key;
            Global.InputController.OnDialogueNextPressed += OnNextPressed;
            StartRoutine(DialogueRoutine(current));
        }
    }

    private IEnumerator<Wait> DialogueRoutine(Conversation conversation)
    {
        Open(conversation);
        yield return Wait.Frame;

        foreach (string line in conversation.Lines)
        {
            yield return Wait.Through(ShowLine(line));
        }

        Close(conversation);
        yield return Wait.Frame;

        ClearAway();
        currentKeyID = "";
        Global.CurrentPlayer.Activate(LOCK_NAME);
        StartNextIfFree();
    }

    private void Open(Conversation conversation)
    {
        nameText.Text = conversation.SpeakerName;
        Global.CurrentPlayer.Deactivate(LOCK_NAME, deactivateUI: false);
        Global.CurrentPlayer.ForceExitStickerSheet();
        PlaceBubble(conversation);
        if (conversation.UsesZoom)
        {
            ZoomIn(conversation.Speaker);
        }

        bubbleAnim.OpenBubble();
        bubbleText.Text = "";
        dialogueEvents.OnDialogueStart.Raise();
        onDialogueStarted?.Invoke();
        onDialogueStartedKey?.Invoke(conversation.Key);
        IsDialogRunning = true;
    }

    private void Close(Conversation conversation)
    {
        IsDialogRunning = false;
        dialogueEvents.OnDialogueEnd.Raise();
        onDialogueFinished?.Invoke();
        onDialogueFinishedKey?.Invoke(conversation.Key);
        bubbleAnim.CloseBubble();
        if (conversation.UsesZoom)
        {
            Global.CameraZoom.ZoomOut();
        }
    }

    private void ClearAway()
    {
        Global.InputController.OnDialogueNextPressed -= OnNextPressed;
        StopAllRoutines();
        current?.IsOver = true;
        current = null;
    }

    /// <summary>The moments of a dialogue that a scene can hang sounds on.</summary>
    public sealed class DialogueEvents
    {
        public readonly KreoEvent OnDialogueStart = new();
        public readonly KreoEvent OnLineStart = new();
        public readonly KreoEvent OnLineEnd = new();
        public readonly KreoEvent OnDialogueEnd = new();
    }
}
