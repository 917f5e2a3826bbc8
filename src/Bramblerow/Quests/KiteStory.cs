namespace Bramblerow;

/// <summary>Granny Moss, and the wind on the downs.</summary>
public static class KiteStory
{
    public static void Build(Valley valley)
    {
        valley[Rooms.VillageGreen].Sticker(Cast.Moss, VillageGreen.GrannyMoss);
    }

    public static void Moss(CharacterBuilder it) => it.Says("moss-hello");
}
