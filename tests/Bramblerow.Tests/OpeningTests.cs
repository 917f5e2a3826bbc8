/*
 * Runs the game from launch with no hand on the controls and checks what it shows by itself: the
 * splash, the film, the title and the loading cover between scenes. Each test first calls Reach,
 * which steps the run until the named scene is active, and then counts game seconds from there, so
 * a step added or taken out shifts every later look. xUnit makes a new instance for each test
 * case, so each has its own run, closed by Dispose.
 */
namespace Bramblerow.Tests;

public sealed class OpeningTests : IDisposable
{
    private readonly GameRun run = new(BramblerowGame.Definition);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Left_alone_the_game_unfolds_its_sticker_shows_its_film_and_waits_at_the_title()
    {
        Reach(SceneNames.SPLASH);
        Material sticker = Stage.Find<ControlFold>().OrMissing().rend.Material;
        run.StepSeconds(1.1f);
        Look("splash-curled");
        Assert.Equal(0.45f, sticker.GetFloat(Material.FoldAmount));

        // This makes 1.9 seconds since the splash came up: the fold must have gone from 0.45 at
        // 1.1 seconds to exactly 0.
        run.StepSeconds(0.8f);
        Look("splash-flat");
        Assert.Equal(0, sticker.GetFloat(Material.FoldAmount));

        Reach(SceneNames.INTRO);
        foreach (string shot in new[] { "letter", "crossing", "summit" })
        {
            run.StepSeconds(6);
            Look(shot);
        }

        // The film was looked at 6, 12 and 18 seconds in, and Reach allows 6 more for the title.
        Reach(SceneNames.TITLE);
    }

    [Theory]
    [InlineData("es", 1280, 720)]
    [InlineData("fr", 720, 1280)]
    public void The_films_words_fit_in_other_languages_and_shapes(string language, int width, int height)
    {
        Engine.Phrasebook.Language = language;
        run.Resize(width, height);
        Reach(SceneNames.INTRO);

        for (int shot = 0; shot < 3; shot++)
        {
            run.StepSeconds(6);
            Look($"{language}-{shot}");
            Assert.All(Stage.ActiveScene.Roots.SelectMany(root => root.GetAllBelow<Label>()), label =>
                Assert.False(label.IsClipped, label.Text));
        }
    }

    [Fact]
    public void While_the_next_scene_loads_behind_the_cover_a_row_of_dots_grows_under_the_sprig()
    {
        string[] growing = ["•", "• •", "• • •"];
        FadeGroup cover = Global.Transition.transitionGroup;
        Label dots = cover.Scenelet.GetBelow<Label>().OrMissing();
        Reach(SceneNames.SPLASH);
        run.StepUntil(() => cover.Alpha >= 1, "the cover to close over the splash", withinSeconds: 10);
        Look("loading");

        List<string> shown = [];
        run.StepUntil(
            () =>
            {
                // Only changes are recorded, so a row that stays up for many frames counts once.
                if (shown.Count == 0 || dots.Text != shown[^1])
                {
                    shown.Add(dots.Text);
                }

                return cover.Alpha <= 0;
            },
            "the cover to open on the film",
            withinSeconds: 3);

        Assert.True(shown.Count >= 3, $"The dots showed only {string.Join(" then ", shown)}.");
        // The cover may close at any point of the cycle, so the expected rows start from the first
        // one seen: "• •" is at 1, and must be followed by "• • •" and then "•".
        int first = Array.IndexOf(growing, shown[0]);
        Assert.Equal([.. shown.Select((_, i) => growing[(first + i) % growing.Length])], shown);
    }

    private void Reach(string scene) => run.StepUntil(() => Stage.ActiveScene.Name == scene, scene, withinSeconds: 6);

    private void Look(string name) => run.TakePicture().Save($"opening/{name}");
}
