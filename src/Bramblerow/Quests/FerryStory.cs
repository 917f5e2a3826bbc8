namespace Bramblerow;

/// <summary>The landing, where Tolvi learns to peel, finds Pim his oar and is given the album.</summary>
public static class FerryStory
{
    public static void Build(Valley valley)
    {
        RoomBuilder landing = valley[Rooms.FerryLanding];
        landing.Sticker(Cast.Pim, FerryLanding.Pim);
        landing.Sticker(Things.Oar, FerryLanding.Oar);
        landing.Stickers(Things.Bush, [.. FerryLanding.PathBushes]);
        valley.After(Quests.Oar, valley.Hud.GiveAlbum);
    }

    public static void Pim(CharacterBuilder pim)
    {
        pim.Announces("pim-welcome");
        pim.Says("pim-lost-oar").Wants(Things.Oar, Quests.Oar);
        pim.Announces("pim-thanks");
        pim.Says("pim-content");
        pim.SaysIn(WeatherType.Rainy, "pim-rain");
    }
}
