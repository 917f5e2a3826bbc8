using System.Runtime.InteropServices;

namespace Kreo.Rendering;

/// <summary>Gives off particles: a burst when it is played, then a steady stream for as long as it plays.</summary>
public sealed class ParticleEmitter : Drawable, IFadeable
{
    /// <summary>A stream further than this from the view gives off nothing.</summary>
    private const float Sight = 12;

    public required ParticleStyle style;
    public int burst;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>How long the stream lasts, if not until it is stopped.</summary>
    public float? duration;

    /// <summary>The size of the box round the scenelet in which particles are born.</summary>
    public Vector2 area;

    public bool playsOnEnable = true;

    /// <summary>Starts as if the stream had long been running, as rain should be when it comes into view.</summary>
    public bool startsFull;

    /// <summary>Destroys the scenelet once it has played and the last particle is gone.</summary>
    public bool destroysWhenDone;

    private readonly List<Particle> particles = [];
    private float playedFor;
    private float owed;

    /// <summary>Whether it is still giving off particles.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Multiplies the opacity of every particle.</summary>
    public float Alpha { get; set; } = 1;

    public int ParticleCount => particles.Count;

    internal override Box? Reach => particles.Count == 0 ? null : Cloud();

    private Box Nursery => Box.Around(Transform.Position, area);

    /// <summary>Does nothing while it is playing already, or is not running.</summary>
    public void Play()
    {
        if (IsPlaying || !IsRunning)
        {
            return;
        }

        IsPlaying = rate > 0;
        playedFor = 0;
        Emit(burst, oldest: 0);
        if (startsFull)
        {
            Emit((int)(rate * style.Lifetime.Most), style.Lifetime.Most);
        }
    }

    /// <summary>Ends the stream; the particles live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <summary>Plays afresh wherever it now is. Of the old particles, only those in view live on.</summary>
    public void Restart()
    {
        Stop();
        particles.RemoveAll(static particle => !Camera.Main.View.Contains(particle.Position));
        Play();
    }

    internal override void Draw(Easel easel)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Draw(easel, Alpha);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Room for the fullest it can be, so that playing allocates nothing.
        particles.EnsureCapacity(burst + (int)(rate * style.Lifetime.Most) + 2);
        if (playsOnEnable)
        {
            Play();
        }
    }

    protected override void OnAfterFrame()
    {
        if (!IsPlaying && particles.Count == 0)
        {
            return;
        }

        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Step(Clock.Delta);
        }

        particles.RemoveAll(static particle => particle.IsDead);
        if (IsPlaying)
        {
            Stream();
        }

        if (destroysWhenDone && !IsPlaying && particles.Count == 0)
        {
            Scenelet.Destroy();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    private void Stream()
    {
        playedFor += Clock.Delta;
        IsPlaying = playedFor < (duration ?? float.PositiveInfinity);
        if (Nursery.Grown(Sight).Overlaps(Camera.Main.View))
        {
            owed += rate * Clock.Delta;
            Emit((int)owed, oldest: Clock.Delta);
            owed %= 1;
        }
    }

    private void Emit(int count, float oldest)
    {
        Random chance = Engine.Current.Renderer.Scatter;
        for (int i = 0; i < count; i++)
        {
            Vector2 position = Nursery.Min + (area * new Vector2(chance.NextSingle(), chance.NextSingle()));
            var particle = new Particle(style, position, chance);
            particle.Step(oldest * chance.NextSingle());
            if (!particle.IsDead)
            {
                particles.Add(particle);
            }
        }
    }

    private Box Cloud()
    {
        var cloud = new Box(particles[0].Position, particles[0].Position);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            cloud = cloud.Union(new Box(particle.Position, particle.Position));
        }

        return cloud.Grown(style.Wander.Length() + (style.Sprites[0].Bounds.Size.Length() * style.Scale.Most));
    }
}
