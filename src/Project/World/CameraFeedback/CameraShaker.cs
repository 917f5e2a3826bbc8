namespace Project.CameraFeedback;

/// <summary>Shakes the view, from two impulse sources that it keeps in the current room.</summary>
public sealed class CameraShaker : Component
{
    public required ImpulseSource verticalImpulseSource;
    public required ImpulseSource randomImpulseSource;

    public void RandomShake(float force) => randomImpulseSource.Shake(force);

    public void VerticalShake(float force) => verticalImpulseSource.Shake(force);

    protected override void OnCreate() => Room.onCurrentRoomChanged += MoveTo;

    protected override void OnDestroy() => Room.onCurrentRoomChanged -= MoveTo;

    private void MoveTo(Room room) => Transform.Position = room.Transform.Position;
}
