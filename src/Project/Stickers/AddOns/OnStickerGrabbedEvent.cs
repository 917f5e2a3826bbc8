namespace Project;

/// <summary>Lets a scene react to one sticker being peeled, for as long as this is enabled.</summary>
public sealed class OnStickerGrabbedEvent : Component
{
    public required Stickable target;
    public readonly KreoEvent OnGrabbedEvent = new();

    protected override void OnEnable() => target.onGrabbed += OnGrabbed;

    protected override void OnDisable() => target.onGrabbed -= OnGrabbed;

    private void OnGrabbed(Stickable sticker) => OnGrabbedEvent.Raise();
}
