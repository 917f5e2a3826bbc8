namespace Project.Actors.Reactions;

/// <summary>A table of reactions that receivers share. Of two rows for one effect, the first counts.</summary>
public sealed class ReactionPool : DataAsset
{
    public required EffectReaction[] reactions;

    private Dictionary<Effect, EffectReaction> ReactionsLookup =>
        field ??= reactions.DistinctBy(row => row.Effect).ToDictionary(row => row.Effect);

    public bool Contains(Effect effect) => ReactionsLookup.ContainsKey(effect);

    public EffectReaction Get(Effect effect) => ReactionsLookup[effect];
}
