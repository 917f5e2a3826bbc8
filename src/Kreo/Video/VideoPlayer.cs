namespace Kreo.Video;

/// <summary>Plays one clip as a film, on the sets and figures below its scenelet, in game time.</summary>
public sealed class VideoPlayer : Component
{
    public required Clip clip;

    private Performance? performance;
    private bool isPreparing;

    /// <summary>The opening picture is up. It answers <see cref="Prepare"/>, never inside the call.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>The clip has reached its end. Its last picture stays.</summary>
    public event Action<VideoPlayer>? Ended;

    public bool IsPlaying { get; private set; }

    public void Prepare()
    {
        Rewind();
        IsPlaying = false;
        isPreparing = true;
    }

    /// <summary>Plays from the beginning, prepared or not.</summary>
    public void Play()
    {
        Rewind();
        IsPlaying = true;
    }

    internal override void OnAnimate()
    {
        if (isPreparing)
        {
            isPreparing = false;
            Log.Guard(Prepared, this);
        }

        if (!IsPlaying || performance is null)
        {
            return;
        }

        performance.Advance(Clock.Delta);
        if (performance.HasPlayedThrough)
        {
            IsPlaying = false;
            Log.Guard(Ended, this);
        }
    }

    // Until its opening picture is struck, every set of the film would show at once.
    protected override void OnCreate() => Rewind();

    private void Rewind()
    {
        performance ??= new Performance(AnimationGraph.Resting(clip), Scenelet);
        performance.Rewind();
    }
}
