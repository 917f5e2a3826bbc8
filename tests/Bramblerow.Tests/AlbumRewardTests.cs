/*
 * Fills the album in a running game and follows what comes after by the name of the active scene:
 * the film, the credits, then the world. One test takes the whole path and reopens the game, one
 * checks the labels in other languages and screen shapes, and one starts the credits ahead of the
 * film. Each case has its own GameRun, because xUnit makes a new instance for each.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

/// <summary>The full album's film, which plays once a game and leads through the credits into the valley.</summary>
public sealed class AlbumRewardTests : IDisposable
{
    private readonly GameRun run = InWorld();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_last_sticker_plays_the_film_and_the_credits_once_and_then_the_valley_goes_on()
    {
        FillTheAlbum();
        // Each wait below runs from the shot before it, so "full" is taken 14.2 seconds after this
        // returns.
        run.AwaitScene(SceneNames.ALBUM);
        (float Seconds, string Name)[] shots =
        [
            (0.3f, "closed"), (1.5f, "opening"), (1.3f, "first-spread"), (1.6f, "turning"), (5.5f, "last-spread"),
            (4, "full"),
        ];
        foreach ((float seconds, string name) in shots)
        {
            run.StepSeconds(seconds);
            run.TakePicture().Save($"album-film/{name}");
        }

        run.AwaitScene(SceneNames.CREDITS, withinSeconds: 10);
        LeaveTheCredits();
        run.Settle();
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_sticker_collector));

        // Every load finds the album full again, and the film is not played again.
        run.StepSeconds(3);
        new Player(run).Reopen();
        run.StepSeconds(3);
        // Three seconds give a film time to start, so still being in the world shows that none
        // did.
        Assert.Equal(SceneNames.WORLD, Stage.ActiveScene.Name);
        Assert.True(Global.CurrentPlayer.IsSystemActive);
    }

    [Theory]
    [InlineData("es", 1280, 720)]
    [InlineData("fr", 720, 1280)]
    public void The_films_words_fit_in_other_languages_and_shapes(string language, int width, int height)
    {
        Engine.Phrasebook.Language = language;
        KelmLocalization.ExecuteOnLanguageChangedEvent();
        run.Resize(width, height);
        FillTheAlbum();
        run.AwaitScene(SceneNames.ALBUM);
        // These waits add up too: "full" is 12.5 seconds in.
        foreach ((float seconds, string moment) in new[] { (1.5f, "opening"), (11, "full") })
        {
            run.StepSeconds(seconds);
            run.TakePicture().Save($"album-film/{language}-{moment}");
            Assert.All(Stage.ActiveScene.Roots.SelectMany(root => root.GetAllBelow<Label>()), label =>
                Assert.False(label.IsClipped, label.Text));
        }
    }

    [Fact]
    public void An_album_filled_as_the_credits_begin_plays_its_film_when_the_valley_is_back()
    {
        FillTheAlbum();
        // The credits are called half a second after the last sticker, so the film is still owed
        // when they end.
        run.StepSeconds(0.5f);
        Stage.Find<CreditsLoader>().OrMissing().Execute();
        run.AwaitScene(SceneNames.CREDITS);
        LeaveTheCredits();
        run.AwaitScene(SceneNames.ALBUM, withinSeconds: 10);
    }

    private static void FillTheAlbum()
    {
        foreach (Peelable sticker in Catalogue.All)
        {
            Global.Album.TryUnlock(sticker);
        }
    }

    private void LeaveTheCredits()
    {
        new Player(run).Skip(until: () => Stage.ActiveScene.Name != SceneNames.CREDITS, "the end of the credits");
        run.AwaitScene(SceneNames.WORLD, withinSeconds: 10);
    }
}
