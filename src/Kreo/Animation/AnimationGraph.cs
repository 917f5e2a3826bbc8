namespace Kreo.Animation;

/// <summary>
/// Says which clip an <see cref="Animator"/> plays for which parameter. Every method returns a new graph, so a
/// character can add its own tricks to a shared one; where two rules apply, the later wins.
/// </summary>
/// <example>
/// <code>AnimationGraph.Resting(idle).While("IsRunning", walk).On("SayHi", wave).Under(blink)</code>
/// </example>
public sealed class AnimationGraph
{
    private const float DefaultFade = 0.12f;

    private AnimationGraph(GraphLayer[] layers)
    {
        Layers = layers;
        Parameters = [.. layers.SelectMany(layer => layer.Rules).Select(rule => rule.Parameter).Distinct()];
    }

    /// <summary>The names of the bools and triggers that the rules answer to.</summary>
    public IReadOnlyList<string> Parameters { get; }

    internal GraphLayer[] Layers { get; }

    /// <summary>Begins a graph with what plays when no rule applies; without a clip, the rest pose.</summary>
    public static AnimationGraph Resting(Clip? clip = null) => new([new GraphLayer(clip ?? Clip.Still, [])]);

    /// <summary>Plays a clip for as long as a bool is on.</summary>
    public AnimationGraph While(string flag, Clip clip, float fade = DefaultFade) =>
        With(new Rule(RuleKind.While, flag, clip, fade));

    /// <summary>Plays a clip once when a trigger fires. A bool that comes on meanwhile cuts it short.</summary>
    public AnimationGraph On(string trigger, Clip clip, float fade = DefaultFade) =>
        With(new Rule(RuleKind.Once, trigger, clip, fade));

    /// <summary>Rests in a clip from the moment a trigger fires, as a lowered drawbridge stays down.</summary>
    public AnimationGraph From(string trigger, Clip clip, float fade = 0) =>
        With(new Rule(RuleKind.From, trigger, clip, fade));

    /// <summary>Adds a layer that plays on top whatever the rest does, as a blink does over a walk.</summary>
    public AnimationGraph Under(Clip clip) => Under(Resting(clip));

    /// <summary>Adds layers with rules of their own. Rules added after this still go to the bottom layer.</summary>
    public AnimationGraph Under(AnimationGraph other) => new([.. Layers, .. other.Layers]);

    private AnimationGraph With(Rule rule) =>
        new([Layers[0] with { Rules = [.. Layers[0].Rules, rule] }, .. Layers[1..]]);
}
