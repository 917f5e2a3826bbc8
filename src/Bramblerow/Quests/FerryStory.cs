namespace Bramblerow;

/// <summary>The landing, where Tolvi learns to peel and earns the album.</summary>
public static class FerryStory
{
    public static void Build(Valley valley)
    {
        RoomBuilder landing = valley[Rooms.FerryLanding];
        landing.Sticker(Cast.Pim, (-6, -2));
        landing.Sticker(Things.Oar, (8, 2));
    }

    public static void Pim(CharacterBuilder pim)
    {
        pim.Says("pim-lost-oar").Wants(Things.Oar, Quests.Oar);
        pim.Announces("pim-thanks");
        pim.Says("pim-content");
        pim.SaysIn(WeatherType.Rainy, "pim-rain");
    }
}
