namespace Kreo.Animation;

/// <summary>A place in a clip that moves on with time and sets off the cues it passes.</summary>
internal sealed class Playhead(Rig rig)
{
    private Clip clip = Clip.Still;
    private int[] partOfTrack = [];
    private float time;
    private int nextCue;

    /// <summary>Whether the clip has been played to its end at least once.</summary>
    public bool HasPlayedThrough { get; private set; }

    public void Start(Clip next, float headStart = 0)
    {
        clip = next;
        partOfTrack = rig.PartsOf(next);
        HasPlayedThrough = false;
        Seek(next.TimeAfter(headStart));
    }

    public void Advance(float seconds)
    {
        time += seconds;
        SetOffCues();
        if (time < clip.Seconds)
        {
            return;
        }

        HasPlayedThrough = true;
        float wrapped = clip.TimeAfter(time);
        if (clip.LoopStart is { } start)
        {
            Seek(start);
        }

        time = wrapped;
        SetOffCues();
    }

    /// <summary>Writes the clip's present pose into <paramref name="poses"/>, one for each part of the rig.</summary>
    public void Sample(Span<PartPose> poses)
    {
        poses.Fill(PartPose.Rest);
        for (int track = 0; track < partOfTrack.Length; track++)
        {
            int part = partOfTrack[track];
            if (part != Rig.Missing)
            {
                poses[part] = poses[part].Plus(clip.Tracks[track].PoseAt(time));
            }
        }

        foreach (Action<float> drive in clip.Drives)
        {
            drive(time);
        }
    }

    private void Seek(float to)
    {
        time = to;
        nextCue = 0;
        while (nextCue < clip.Cues.Length && clip.Cues[nextCue].Time < to)
        {
            nextCue++;
        }
    }

    private void SetOffCues()
    {
        while (nextCue < clip.Cues.Length && clip.Cues[nextCue].Time <= time)
        {
            clip.Cues[nextCue++].Action(rig.Root);
        }
    }
}
