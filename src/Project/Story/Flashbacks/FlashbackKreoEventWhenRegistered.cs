namespace Project.Flashbacks;

/// <summary>Once registered, tells a scene of the start and the end of the next flashback, and of no later one.</summary>
public sealed class FlashbackKreoEventWhenRegistered : Component
{
    public readonly KreoEvent onStarted = new();
    public readonly KreoEvent onFinished = new();

    public void RegisterToCallbacks()
    {
        FlashbackController.Instance.onFlashbackStarted += onStarted.Raise;
        FlashbackController.Instance.onFlashbackFinished += OnFlashbackFinished;
    }

    public void UnregisterToCallbacks()
    {
        FlashbackController.Instance.onFlashbackStarted -= onStarted.Raise;
        FlashbackController.Instance.onFlashbackFinished -= OnFlashbackFinished;
    }

    private void OnFlashbackFinished()
    {
        UnregisterToCallbacks();
        onFinished.Raise();
    }
}
