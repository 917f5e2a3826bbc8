namespace Bramblerow;

/// <summary>Everyone who can be peeled, in the album's order.</summary>
public static class Cast
{
    // The shore
    public static readonly Character Pim = new("pim", Moves.Pim, FerryStory.Pim);
    public static readonly Character Bevis = new("bevis", Moves.Bevis, SawmillStory.Bevis);

    // The village

    // The downs and the mountain

    // The den and the beacon

    // Under the mountain, and the fairies

    // The wood, the lake and the snow

    // Games, and life about the valley
}
