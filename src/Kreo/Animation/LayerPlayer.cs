/*
 * Keeps one clip playing and adds its pose, blended while a fade lasts, to a total shared with
 * other layers. Rewind comes first; then, each frame, Choose picks a rule, Advance moves time and
 * AddTo samples. A fired trigger beats a held flag, which beats the resting clip.
 */
namespace Kreo.Animation;

/// <summary>Plays one layer of a graph: picks the rule that applies and fades from pose to pose.</summary>
internal sealed class LayerPlayer(GraphLayer layer, Rig rig)
{
    private readonly Playhead playhead = new(rig);
    private readonly PartPose[] poses = new PartPose[rig.PartCount];

    // A fade starts from a frozen pose, so one that interrupts another does not jump.
    private readonly PartPose[] fadingFrom = new PartPose[rig.PartCount];

    private Rule? playing;
    private Rule? held;
    /// <summary>
    /// The last From rule to fire, which stands in for the layer's resting clip until Rewind.
    /// </summary>
    private Rule? resting;
    private float fadeSeconds;
    private float fadeElapsed;

    public bool HasPlayedThrough => playhead.HasPlayedThrough;

    public void Rewind(float headStart)
    {
        playing = held = resting = null;
        fadeSeconds = 0;
        Array.Fill(poses, PartPose.Rest);
        playhead.Start(layer.Resting, headStart);
    }

    public void Choose(HashSet<string> flags, HashSet<string> triggers)
    {
        Rule? wasHeld = held;
        Rule? fired = null;
        held = null;
        foreach (Rule rule in layer.Rules)
        {
            if (rule.Kind == RuleKind.While)
            {
                held = flags.Contains(rule.Parameter) ? rule : held;
            }
            else if (triggers.Contains(rule.Parameter))
            {
                fired = rule;
            }
        }

        if (fired is not null)
        {
            resting = fired.Kind == RuleKind.From ? fired : resting;
            Play(fired);
            return;
        }

        // Only a change to another held rule cuts a Once clip short; a flag that was already on
        // lets it finish.
        bool isCutShort = held is not null && held != wasHeld;
        bool isBusy = playing?.Kind == RuleKind.Once && !playhead.HasPlayedThrough && !isCutShort;
        if (!isBusy && playing != (held ?? resting))
        {
            Play(held ?? resting);
        }
    }

    public void Advance(float seconds)
    {
        fadeElapsed += seconds;
        playhead.Advance(seconds);
    }

    public void AddTo(Span<PartPose> total)
    {
        playhead.Sample(poses);
        for (int part = 0; part < poses.Length; part++)
        {
            if (fadeElapsed < fadeSeconds)
            {
                // The blend is written back into poses, so that Play can freeze a half-done fade;
                // 0.03 seconds into 0.12 gives a quarter of the new pose.
                poses[part] = PartPose.Blend(fadingFrom[part], poses[part], fadeElapsed / fadeSeconds);
            }

            total[part] = total[part].Plus(poses[part]);
        }
    }

    private void Play(Rule? rule)
    {
        poses.CopyTo(fadingFrom, 0);
        // The layer's resting clip has no rule, so going back to it takes the fade of the rule
        // being left.
        fadeSeconds = (rule ?? playing)?.Fade ?? 0;
        fadeElapsed = 0;
        playing = rule;
        playhead.Start(rule?.Clip ?? layer.Resting);
    }
}
