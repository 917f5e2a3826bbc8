namespace Bramblerow.Tests;

/// <summary>
/// One of everything: the album is read page by page, and every sticker it still lacks is found in the valley and
/// peeled. Whatever the other stories give has been given by then; this finds whatever is left.
/// </summary>
public static class FullAlbum
{
    // The film, and the credits after it, are longer than any other scene of the game.
    private const float FilmSeconds = 40;

    // Nearer than this, walking is as quick as the map.
    private const int FarAway = 3;

    private static AlbumUI Book => Global.AlbumLoader.AlbumUI;

    public static void FillTheAlbum(this Player player)
    {
        foreach (Peelable kind in player.ReadTheAlbum("before"))
        {
            player.PeelOne(kind);
        }

        player.WatchTheFilm();
        foreach (Badge badge in Badge.All)
        {
            Assert.True(badge.IsEarned, $"{badge.Achievement} is not earned.");
        }
    }

    /// <summary>Turns every page, and notes each sticker whose slot is still blank.</summary>
    private static List<Peelable> ReadTheAlbum(this Player player, string moment)
    {
        player.PutSheetAway();
        player.Run.Tap(Key.Z);
        player.Run.StepUntil(() => Book.IsOpen, "the album to open");
        player.Run.StepSeconds(0.4f);

        // The album opens where it was left.
        while (Onlooker.Reachable("previous") is not null)
        {
            player.Run.Tap(Key.X);
            player.Run.StepSeconds(0.5f);
        }

        List<Peelable> missing = [];
        for (int page = 1; ; page++)
        {
            IEnumerable<AlbumStickerUI> shown = Book.Stickers.Where(slot => slot.IsRunning);
            missing.AddRange(shown.Where(slot => !slot.IsUnlocked).Select(slot => (Peelable)slot.Definition));
            player.Look($"album/{moment}-{page}");
            if (Onlooker.Reachable("next") is null)
            {
                break;
            }

            player.Run.Tap(Key.C);
            player.Run.StepSeconds(0.5f);
        }

        player.Run.Tap(Key.Z);
        player.Run.StepUntil(() => !Book.IsOpen, "the album to close");
        player.Settle();
        return missing;
    }

    // Peeled, it goes into the album; let go at once, it is stuck back where it was.
    private static void PeelOne(this Player player, Peelable kind)
    {
        Stickable? sticker = Sight.All(kind).Where(sticker => sticker.CanBeMoved).MinBy(Sight.DoorsAway);
        Assert.True(sticker is not null, $"The album lacks {kind.Name}, and there is none to be peeled in the valley.");
        if (!Sight.IsOnSheet(sticker))
        {
            player.TravelTowards(sticker);
            player.GoTo(Sight.PlanOf(sticker));
        }

        player.Peel(sticker);
        player.Run.Lift();
        player.Run.StepSeconds(1);
        Assert.True(Global.Album.IsStickerUnlocked(kind), $"Peeling {kind.Name} left its slot blank.");
        if (Global.SceneController.IsChangingScene || !player.HasControl)
        {
            return;
        }

        player.Settle();
    }

    /// <summary>A room more than a door or two away is reached by the map, if Tolvi has been there before.</summary>
    private static void TravelTowards(this Player player, Stickable sticker)
    {
        RoomPlan room = Sight.PlanOf(sticker);
        if (Sight.DoorsAway(sticker) is < FarAway || !Global.MapUiController.IsEnabled)
        {
            return;
        }

        player.PutSheetAway();
        player.Run.Tap(Key.M);
        player.Run.StepUntil(() => Global.MapUiController.IsOpen, "the map to open");
        player.Run.StepSeconds(0.4f);
        MapImage? tile = Stage.FindAll<MapImage>()
            .Find(tile => tile.Code == room.Code && tile.unlockedImage.Scenelet.IsActiveInScene);
        if (tile is null)
        {
            player.Run.Tap(Key.M);
        }
        else
        {
            player.Run.TapAt(tile.unlockedImage.Scenelet.Require<UiRect>().ScreenBounds.Centre);
            player.Settle();
            Assert.Equal(room, player.Here);
        }

        player.Settle();
    }

    private static void WatchTheFilm(this Player player)
    {
        player.WaitUntil(() => Stage.ActiveScene.Name == SceneNames.ALBUM, "the album's film", withinSeconds: 10);
        player.Run.StepSeconds(6);
        player.Look("album/film-pages");
        player.WaitUntil(() => Stage.Find<CreditsController>() is not null, "the credits after the film", FilmSeconds);
        player.Run.StepSeconds(2);
        player.Look("album/credits");
        player.Skip(until: () => player.HasControl, "the valley after the credits");
        player.Settle();

        Assert.True(Achievements.IsUnlock(Achievement.bmrw_sticker_collector), "The full album was not counted.");
        Assert.True(Global.Album.UnlockedStickers.Count == Catalogue.All.Count, "The album lost stickers on the way.");
        player.Look("album/the-valley-again");
    }
}
