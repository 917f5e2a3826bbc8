namespace Bramblerow;

/// <summary>The landing, where Tolvi learns to peel, finds Pim his oar and is given the album.</summary>
public static class FerryStory
{
    private const string ALBUM_GIVEN = "album-given";

    public static void Build(Valley valley)
    {
        RoomBuilder landing = valley[Rooms.FerryLanding];
        landing.Sticker(Cast.Pim, FerryLanding.Pim);
        landing.Sticker(Things.Oar, FerryLanding.Oar);
        landing.Stickers(Things.Bush, [.. FerryLanding.PathBushes]);

        AlbumActivation album = valley.Stories.Add(new AlbumActivation());
        valley.After(Quests.Oar, () => landing.Keys.SetStateKey(ALBUM_GIVEN));
        landing.Keys.When(ALBUM_GIVEN, album.ActivateAlbum);
        landing.Keys.When(ALBUM_GIVEN, album.UnlockHint);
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
