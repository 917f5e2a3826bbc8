namespace Bramblerow;

/// <summary>Everyone who can be peeled, in the album's order.</summary>
public static class Cast
{
    public static readonly Character Pim = new("pim", Moves.Pim, FerryStory.Pim);
    public static readonly Character Bevis = new("bevis", Moves.Bevis, SawmillStory.Bevis);
}
