namespace Project.UI.Misc;

/// <summary>Writes the name of the character it belongs to into its label.</summary>
public sealed class ActorNameLabel : Component
{
    protected override void OnCreate()
    {
        if (Scenelet.GetAbove<Stickable>()?.Scenelet.GetBelow<Actor>(includeInactive: true) is { } actor)
        {
            Scenelet.Require<Label>().Text = actor.ActorName.Replace("(Clone)", "", StringComparison.Ordinal);
        }
    }
}
