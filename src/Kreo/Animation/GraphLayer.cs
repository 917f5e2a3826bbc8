namespace Kreo.Animation;

/// <summary>The clips of a graph that take turns: one of them plays at any time.</summary>
internal sealed record GraphLayer(Clip Resting, Rule[] Rules)
{
    public IEnumerable<Clip> Clips => Rules.Select(rule => rule.Clip).Prepend(Resting);
}
