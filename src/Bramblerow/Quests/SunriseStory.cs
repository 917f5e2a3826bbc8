namespace Bramblerow;

/// <summary>Osk the seal shows Marigold the sheep her first sunrise.</summary>
public static class SunriseStory
{
    public static void Build(Valley valley)
    {
        valley[Rooms.FairyGlade].Sticker(Things.Sun, FairyGlade.Sun);
        valley[Rooms.Graveyard].Sticker(Things.Moon, Graveyard.Moon);
        valley[Rooms.SunriseBeach].Sticker(Cast.Osk, SunriseBeach.Osk);
        valley[Rooms.MarketRow].Sticker(Cast.Marigold, MarketRow.Marigold);
    }

    public static void Osk(CharacterBuilder it) => it.Says("osk-hello");

    public static void Marigold(CharacterBuilder it) => it.Says("marigold-hello");
}
