namespace Bramblerow;

/// <summary>
/// One ingredient of the sky, such as rain or fireflies: a volume, and whatever drifts in the air with it. All the
/// rooms share it. It moves into each room that calls for it, and fades where it stands when it is not called for.
/// </summary>
public sealed class Mood : Component
{
    private const float FadeTime = 1;

    /// <summary>How much of it a room calls for now, from 0 to 1.</summary>
    public required Func<Climate, float> strength;

    /// <summary>Its weight is how much of the whole mood shows.</summary>
    public required Volume volume;

    /// <summary>A child that holds the pictures and particles, and is inactive while none of them shows.</summary>
    public required Scenelet air;

    private (IFadeable Picture, float Alpha)[] pictures = [];
    private List<ParticleEmitter> emitters = [];
    private Climate? climate;

    protected override void OnCreate()
    {
        pictures = [.. air.GetAllBelow<IFadeable>(includeInactive: true).Select(picture => (picture, picture.Alpha))];
        emitters = air.GetAllBelow<ParticleEmitter>(includeInactive: true);
        Room.onCurrentRoomChanged += OnRoomChanged;
    }

    protected override void OnAfterFrame()
    {
        if (climate is null)
        {
            return;
        }

        float wanted = strength(climate);
        if (wanted > 0 && Transform.Position != climate.Transform.Position)
        {
            MoveTo(climate.Transform.Position);
        }

        volume.weight = Maths.StepTowards(volume.weight, wanted, Clock.Delta / FadeTime);
        air.IsActive = volume.weight > 0;
        foreach ((IFadeable picture, float alpha) in pictures)
        {
            picture.Alpha = alpha * volume.weight;
        }
    }

    protected override void OnDestroy() => Room.onCurrentRoomChanged -= OnRoomChanged;

    private void OnRoomChanged(Room room) => climate = room.Scenelet.Get<Climate>();

    private void MoveTo(Vector2 position)
    {
        Transform.Position = position;
        foreach (ParticleEmitter emitter in emitters)
        {
            emitter.Restart();
        }
    }
}
