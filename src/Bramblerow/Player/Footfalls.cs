namespace Bramblerow;

/// <summary>A puff of dust and a soft pat for each stride that Tolvi takes.</summary>
public sealed class Footfalls : Component
{
    public const string SOUND = "Tolvi_Step";

    private const float Stride = 1.47f;

    public required ParticleEmitter dust;

    private float walked;

    private HeroMovement Movement => field ??= Scenelet.RequireAbove<HeroMovement>();

    protected override void OnFrame()
    {
        walked += Movement.Velocity.Length() * Clock.Delta;
        if (walked >= Stride)
        {
            walked %= Stride;
            dust.Play();
            Audios.Play(SOUND);
        }
    }
}
