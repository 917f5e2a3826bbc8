namespace Kreo.Animation;

// The waves fit a whole number of times into the clip, so a loop made of them has no seam. A phase is a share of
// one wave: 0.25 makes a tail trail the body, 0.5 puts the other leg forward.
public sealed partial record Clip
{
    /// <summary>Rocks a part to either side of its rest.</summary>
    public Clip Sway(string part, float degrees, int times = 1, float phase = 0) =>
        With(part, time => PartPose.Rest with { Angle = degrees * MathF.Sin(Turns(time, times, phase)) });

    /// <summary>Lifts a part from its rest and lowers it again.</summary>
    public Clip Bob(string part, float height, int times = 1, float phase = 0) =>
        With(part, time => PartPose.Rest with { Offset = new Vector2(0, height * Swell(time, times, phase)) });

    /// <summary>Swells a part by a share of its width and of its height, and lets it sink back.</summary>
    public Clip Pulse(string part, float wider, float taller, int times = 1, float phase = 0) =>
        With(part, time => PartPose.Rest with
        {
            Scale = Vector2.One + (new Vector2(wider, taller) * Swell(time, times, phase)),
        });

    /// <summary>
    /// Plays another clip inside this one, from <paramref name="at"/> on. A loop keeps going until
    /// <paramref name="until"/> or this clip's end; before and after, the other clip holds its pose.
    /// </summary>
    public Clip Play(Clip other, float at = 0, float? until = null)
    {
        float span = (until ?? Seconds) - at;
        float Inside(float time) => other.TimeAfter(Math.Clamp(time - at, 0, span));

        // Drives do not add up as tracks do, so one must not speak before its turn.
        void DriveInside(float time)
        {
            for (int i = 0; time >= at && i < other.Drives.Length; i++)
            {
                other.Drives[i](Inside(time));
            }
        }

        IEnumerable<Track> tracks = other.Tracks.Select(
            track => track with { PoseAt = time => track.PoseAt(Inside(time)) });
        IEnumerable<Cue> cues = other.CuesWithin(span).Select(cue => cue with { Time = at + cue.Time });
        return this with
        {
            Tracks = [.. Tracks, .. tracks],
            Drives = [.. Drives, DriveInside],
            Cues = [.. Cues.Concat(cues).OrderBy(cue => cue.Time)],
        };
    }

    /// <summary>One shot of a film: a set that shows only while the action plays, on the parts inside it.</summary>
    public Clip Shot(string set, float at, Clip action)
    {
        float end = at + action.Seconds;
        Track[] inSet = [.. action.Tracks.Select(track => track with { Part = $"{set}/{track.Part}" })];

        // The closing shot stays up, so that the film does not end on an empty screen.
        return Show(set, (0, false), (at, true), (end, end >= Seconds)).Play(action with { Tracks = inSet }, at, end);
    }

    /// <summary>Where in the clip a player is after so many seconds.</summary>
    internal float TimeAfter(float seconds) => LoopStart is { } start && seconds >= Seconds
        ? start + ((seconds - start) % (Seconds - start))
        : Math.Min(seconds, Seconds);

    private IEnumerable<Cue> CuesWithin(float span)
    {
        foreach (Cue cue in Cues)
        {
            float period = LoopStart is { } start && cue.Time >= start ? Seconds - start : float.PositiveInfinity;
            for (float time = cue.Time; time <= span; time += period)
            {
                yield return cue with { Time = time };
            }
        }
    }

    private float Turns(float time, int times, float phase)
    {
        float start = LoopStart ?? 0;
        return MathF.Tau * ((times * (time - start) / (Seconds - start)) - phase);
    }

    private float Swell(float time, int times, float phase) => (1 - MathF.Cos(Turns(time, times, phase))) / 2;
}
