namespace Kreo.Animation;

/// <summary>
/// A timed movement of named parts, relative to the way they were built, so that one clip suits any puppet.
/// Every method returns a new clip with one more track, and tracks on the same part add up.
/// </summary>
/// <remarks>
/// A part is every descendant of that name: "head" moves the front and the back head, "back/head" only the one, and
/// "" the animated scenelet itself. A part that a puppet lacks is passed over.
/// </remarks>
/// <example>
/// <code>Clip.Once(1).Turn("arm", (0, 0), (0.3f, 120, Ease.OutBack), (1, 0)).Sway("head", 4, times: 2)</code>
/// </example>
public sealed partial record Clip
{
    internal const Ease DefaultEase = Ease.InOutSine;

    private Clip(float seconds, float? loopStart)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        Seconds = seconds;
        LoopStart = loopStart;
    }

    /// <summary>The rest pose, for as long as it is played.</summary>
    public static Clip Still { get; } = Once(0);

    public float Seconds { get; }

    internal float? LoopStart { get; }

    internal Track[] Tracks { get; private init; } = [];

    internal Action<float>[] Drives { get; private init; } = [];

    internal Cue[] Cues { get; private init; } = [];

    /// <summary>A clip that holds its last pose when it is over.</summary>
    public static Clip Once(float seconds) => new(seconds, null);

    /// <summary>A clip that repeats. What comes before <paramref name="from"/> is a lead-in, played once.</summary>
    public static Clip Loop(float seconds, float from = 0)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(from, seconds);
        return new Clip(seconds, from);
    }

    /// <summary>Shifts a part by so many units.</summary>
    public Clip Move(string part, params PointKey[] keys)
    {
        Timeline<Vector2> offsets = Through(keys);
        return With(part, time => PartPose.Rest with { Offset = offsets.At(time) });
    }

    /// <summary>Turns a part by so many degrees, anticlockwise.</summary>
    public Clip Turn(string part, params NumberKey[] keys)
    {
        Timeline<float> angles = Through(keys);
        return With(part, time => PartPose.Rest with { Angle = angles.At(time) });
    }

    /// <summary>Multiplies a part's width and height apart.</summary>
    public Clip Stretch(string part, params PointKey[] keys)
    {
        Timeline<Vector2> scales = Through(keys);
        return With(part, time => PartPose.Rest with { Scale = scales.At(time) });
    }

    /// <summary>Multiplies a part's size.</summary>
    public Clip Scale(string part, params NumberKey[] keys) =>
        Stretch(part, [.. keys.Select(key => new PointKey(key.Time, new Vector2(key.Value), key.Ease))]);

    /// <summary>Multiplies the opacity of every picture in a part.</summary>
    public Clip Fade(string part, params NumberKey[] keys)
    {
        Timeline<float> alphas = Through(keys);
        return With(part, time => PartPose.Rest with { Tint = new Colour(1, 1, 1, alphas.At(time)) }, tints: true);
    }

    /// <summary>Multiplies the colour of every picture in a part.</summary>
    public Clip Tint(string part, params (float Time, Colour Colour)[] keys)
    {
        var colours = new Timeline<Colour>(keys.Select(key => (key.Time, key.Colour, DefaultEase)), Colour.Lerp);
        return With(part, time => PartPose.Rest with { Tint = colours.At(time) }, tints: true);
    }

    /// <summary>Switches a part on and off.</summary>
    public Clip Show(string part, params (float Time, bool Visible)[] keys)
    {
        Timeline<bool> shown = Steps(keys);
        return With(part, time => PartPose.Rest with { Visible = shown.At(time) });
    }

    /// <summary>Changes a part's picture.</summary>
    public Clip Swap(string part, params (float Time, Sprite Sprite)[] keys)
    {
        Timeline<Sprite> sprites = Steps(keys);
        return With(part, time => PartPose.Rest with { Sprite = sprites.At(time) });
    }

    /// <summary>Feeds a number to anything else each frame: a fold, a light, a camera's size.</summary>
    public Clip Drive(Action<float> set, params NumberKey[] keys)
    {
        Timeline<float> values = Through(keys);
        return this with { Drives = [.. Drives, time => set(values.At(time))] };
    }

    /// <summary>Calls <paramref name="action"/> with the animated scenelet whenever the clip passes a moment.</summary>
    public Clip At(float time, Action<Scenelet> action) =>
        this with { Cues = [.. Cues.Append(new Cue(time, action)).OrderBy(cue => cue.Time)] };

    private static Timeline<float> Through(NumberKey[] keys) =>
        new(keys.Select(key => (key.Time, key.Value, key.Ease)), float.Lerp);

    private static Timeline<Vector2> Through(PointKey[] keys) =>
        new(keys.Select(key => (key.Time, key.Value, key.Ease)), Vector2.Lerp);

    private static Timeline<T> Steps<T>((float Time, T Value)[] keys) =>
        new(keys.Select(key => (key.Time, key.Value, Ease.Linear)), (from, _, _) => from);

    private Clip With(string part, Func<float, PartPose> poseAt, bool tints = false) =>
        this with { Tracks = [.. Tracks, new Track(part, poseAt, tints)] };
}
