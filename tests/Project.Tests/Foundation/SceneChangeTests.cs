/*
 * Drives whole scene changes in a running test game and checks the scene names, the transition
 * cover and the order of callbacks. StartIn builds a game in a chosen first scene, a test then
 * asks the scene controller for a change, and game.Run moves time on before the results are read.
 * A change takes over a second of stepped time, so the moment at which a request falls decides
 * whether it is accepted.
 */
namespace Project.Tests.Foundation;

public sealed class SceneChangeTests
{
    private static SceneController Scenes => Global.SceneController;

    private static float Cover => Global.Transition.transitionGroup.Alpha;

    [Theory]
    [InlineData(SceneNames.STARTUP, SceneNames.SPLASH)]
    [InlineData(SceneNames.CREDITS, SceneNames.CREDITS)]
    public void Only_the_startup_scene_leads_on_by_itself(string first, string later)
    {
        using TestGame game = StartIn(first);

        game.Run.StepSeconds(3);

        Assert.Equal((later, later), (Stage.ActiveScene.Name, Scenes.CurrentSceneName));
    }

    [Fact]
    public void A_change_closes_the_cover_loads_pauses_and_opens_it_and_drops_requests_meanwhile()
    {
        using TestGame game = StartIn(SceneNames.TITLE);
        List<string> heard = [];
        Stage.SceneLoaded += _ => heard.Add($"{Scenes.PreviousSceneName} to {Scenes.CurrentSceneName} under {Cover}");

        Scenes.ChangeScene(SceneNames.CREDITS, () => heard.Add($"ended under {Cover}"));
        // A quarter second brings the cover to half, so closing takes about half a second; by 0.75
        // seconds it is shut.
        game.Run.StepSeconds(0.25f);
        Assert.Equal(0.5f, Cover, tolerance: 0.05f);

        game.Run.StepSeconds(0.5f);
        Assert.Equal(1, Cover);

        // This brings the total to 1.2 seconds with the change still running, so the request is
        // refused; by 1.35 seconds it has ended.
        game.Run.StepSeconds(0.45f);
        Assert.False(Scenes.ChangeScene(SceneNames.INTRO, () => heard.Add("dropped")));
        game.Run.StepSeconds(0.15f);

        Assert.Equal(["StartMenu to Credits under 1", "ended under 0"], heard);
        Assert.True(Scenes.ChangeToPreviousScene());
    }

    /// <summary>
    /// The first name has no scene behind it and the second has a builder that throws; both must
    /// leave the stage and the controller agreeing on the old scene.
    /// </summary>
    [Theory]
    [InlineData("Nowhere", "no scene named")]
    [InlineData("Broken", "no floor")]
    public void A_scene_that_cannot_be_loaded_is_logged_and_the_cover_opens_on_the_old_one(string name, string error)
    {
        using TestGame game = StartIn(SceneNames.TITLE, ("Broken", _ => throw new InvalidOperationException("no floor")));

        game.ChangeScene(name);

        game.Run.ExpectError(error);
        Assert.Equal((SceneNames.TITLE, SceneNames.TITLE, 0), (Stage.ActiveScene.Name, Scenes.CurrentSceneName, Cover));
    }

    [Fact]
    public void Each_visit_to_the_world_is_announced_at_once_and_loaded_after_a_quarter_second_of_game_time()
    {
        using TestGame game = StartIn(SceneNames.TITLE);
        List<string> heard = [];
        Global.onGameplayReady += () => heard.Add("ready");
        SaveManager.Instance.onLoadingFinished += () => heard.Add("loaded");
        game.ChangeScene(SceneNames.WORLD);
        game.ChangeScene(SceneNames.CREDITS);
        Assert.Empty(InstancedEntitiesManager.Instance.InstancedEntitiesList);

        Scenes.ChangeScene(SceneNames.WORLD);
        game.Run.StepUntil(() => Global.HasPlayer, "the world");
        // After 0.2 seconds the clock stops, so the stepped second adds nothing; the last 0.1
        // makes 0.3 seconds of game time, past the quarter second that loading waits for.
        game.Run.StepSeconds(0.2f);
        Clock.Scale = 0;
        game.Run.StepSeconds(1);
        Assert.Equal(["ready", "loaded", "ready"], heard);

        Clock.Scale = 1;
        game.Run.StepSeconds(0.1f);
        Assert.Equal(["ready", "loaded", "ready", "loaded"], heard);
        Assert.True(game.Player.IsSystemActive);
    }

    [Fact]
    public void A_changer_is_spent_only_by_a_request_that_is_accepted()
    {
        int requests = 0;
        using TestGame game = StartIn(SceneNames.TITLE, (SceneNames.INTRO, scene => scene.Add("changer")
            .Add(new SimpleSceneChanger { mainTargetName = SceneNames.CREDITS, suscribeToSkip = true })
            .onEventCalled.Add(() => requests++)));
        Scenes.ChangeScene(SceneNames.INTRO);
        game.Run.StepSeconds(1);

        // One second in, the change to this scene is still running and refuses the request, so the
        // changer must remain usable for the later skip.
        Global.InputController.Skip();
        game.Run.StepSeconds(1);
        Assert.Equal(0, requests);

        game.Run.Hold(Key.Space, 1.1f);
        Global.InputController.Skip();
        game.Run.StepSeconds(2);
        Assert.Equal((1, SceneNames.CREDITS), (requests, Stage.ActiveScene.Name));
    }

    [Fact]
    public void A_splash_that_ends_before_the_cover_has_opened_still_leads_to_the_intro()
    {
        using TestGame game = StartIn(SceneNames.STARTUP, (SceneNames.SPLASH, scene => scene.Add("splash").Add(new UI_Splash())));
        game.Run.StepUntil(() => Stage.Find<UI_Splash>() is not null, "the splash");

        // The splash is caught as soon as it exists, before the cover has opened, when a plain
        // request would be dropped.
        Stage.Find<UI_Splash>()?.ChangeScene();

        game.Run.StepUntil(() => Stage.ActiveScene.Name == SceneNames.INTRO, "the intro", withinSeconds: 2);
    }

    private static TestGame StartIn(string first, params (string, Action<Scene>)[] scenes) =>
        new(setup: new TestSetup { FirstScene = first, Scenes = scenes });
}
