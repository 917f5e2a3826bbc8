namespace Bramblerow;

/// <summary>Saffron the fox and her stall.</summary>
public static class MarketStory
{
    public static void Build(Valley valley)
    {
        valley[Rooms.MarketRow].Sticker(Cast.Saffron, MarketRow.Saffron);
    }

    public static void Saffron(CharacterBuilder it) => it.Says("saffron-hello");
}
