namespace Project;

/// <summary>A light that starts dark and waits for its room's time of day to bring it up.</summary>
public sealed class RoomLight : Component
{
    public Light CurrentLigth => field ??= Scenelet.Require<Light>();

    /// <summary>The intensity that the light was authored with.</summary>
    public float InitialValue { get; private set; }

    protected override void OnCreate()
    {
        InitialValue = CurrentLigth.intensity;
        CurrentLigth.intensity = 0;
    }
}
