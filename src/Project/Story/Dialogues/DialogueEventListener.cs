/*
 * Subscribes to the keyed events of DialogueSystem while enabled and raises its own start or end
 * event when the key matches. Both handlers share one comparison, which ignores the touch suffix.
 */
namespace Project;

/// <summary>Tells a scene when one particular dialogue, or its variant for touch screens, starts and ends.</summary>
public sealed class DialogueEventListener : Component
{
    private const string MOBILE_SUFFIX = "_Mobile";

    public required string keyDialogueToListen;
    public readonly DialogueEvents events = new();

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the very object OnEnable subscribed to, even if
    /// Instance has changed since.
    /// </summary>
    private DialogueSystem? runner;

    protected override void OnEnable()
    {
        runner = DialogueSystem.Instance;
        runner.onDialogueStartedKey += OnStarted;
        runner.onDialogueFinishedKey += OnFinished;
    }

    protected override void OnDisable()
    {
        runner?.onDialogueStartedKey -= OnStarted;
        runner?.onDialogueFinishedKey -= OnFinished;
    }

    private void OnStarted(string key) => RaiseIfListenedFor(key, events.OnStartEvent);

    private void OnFinished(string key) => RaiseIfListenedFor(key, events.OnEndEvent);

    private void RaiseIfListenedFor(string key, KreoEvent moment)
    {
        // With keyDialogueToListen set to intro, both intro and intro_Mobile match. The suffix is
        // stripped only from the incoming key, so the field must be written without it.
        if (!string.IsNullOrEmpty(key) && key.Replace(MOBILE_SUFFIX, "") == keyDialogueToListen)
        {
            moment.Raise();
        }
    }

    public sealed class DialogueEvents
    {
        public readonly KreoEvent OnStartEvent = new();
        public readonly KreoEvent OnEndEvent = new();
    }
}
