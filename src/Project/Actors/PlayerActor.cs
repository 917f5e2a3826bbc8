namespace Project.Actors;

/// <summary>The hero as an actor. Each room hears the hero's effects a moment after it is entered.</summary>
public sealed class PlayerActor : Actor
{
    private const float SendDelay = 0.25f;

    public required EffectSender sender;

    protected override void OnFirstFrame() => Room.onCurrentRoomChanged += OnCurrentRoomChanged;

    protected override void OnDestroy() => Room.onCurrentRoomChanged -= OnCurrentRoomChanged;

    private void OnCurrentRoomChanged(Room room) => Scheduler.After(this, SendDelay, sender.SendEffect);
}
