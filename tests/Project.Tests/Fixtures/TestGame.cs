namespace Project.Tests;

/// <summary>
/// A small game with every service and nothing authored: three bare rooms, a hero, and whatever a test puts there.
/// Unless it is set up otherwise, it has loaded its world and entered the middle room when the constructor returns.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly Action<TestWorld>? furnish;
    private readonly TestSetup setup;
    private TestWorld? world;

    /// <param name="furnish">Runs each time the world is built: after a restart too.</param>
    public TestGame(Action<TestWorld>? furnish = null, TestSetup? setup = null)
    {
        this.furnish = furnish;
        this.setup = setup ?? new TestSetup();
        Run = new GameRun(Define(), isDebugBuild: this.setup.IsDebugBuild, prepareDataFolder: this.setup.PrepareData);
        AwaitStart();
    }

    public GameRun Run { get; }

    /// <summary>The world that was built last.</summary>
    public TestWorld World => world.OrMissing();

    public PlayerController Player => World.Player;

    public HeroCharacterController Hero => Player.HeroCharacterController;

    /// <summary>Whether a sound effect is playing. Each lasts half a second.</summary>
    public static bool IsSounding(string audioId) =>
        Stage.FindAll<SoundSource>().Exists(source => source.IsPlaying && source.Clip?.Name == audioId);

    public static IReadOnlyList<Stickable> All(StickerDefinition kind) =>
        InstancedStickersManager.Instance.InstancedStickersLookup[kind];

    /// <summary>Takes the hero through a door of the room, from wherever he is, and waits for the passage to end.</summary>
    public void GoTo(Room room)
    {
        room.Scenelet.GetBelow<Door>().OrMissing().ForceTeleportToThisDoor(Room.Current);
        Run.StepUntil(() => !Hero.IsTeleporting, "the end of the passage");
    }

    /// <summary>Lifts a sticker and puts it down as the hand would, unrated, and waits for it to settle.</summary>
    /// <param name="at">From the middle of the location.</param>
    public void Move(Stickable sticker, ILocation to, Vector2 at = default, bool isFlat = false)
    {
        sticker.Grab();
        sticker.Release(
            to,
            at,
            setAsStickerMode: isFlat || to is StickerSheet,
            isWorldPosition: false,
            stickAnimation: true,
            shakeAnimationOnPlaced: false,
            useSfx: false);
        Settle();
    }

    /// <summary>Makes a sticker during play, and waits for it to settle.</summary>
    public Stickable Spawn(StickerDefinition kind, ILocation where, Vector2 at = default)
    {
        Stickable sticker = InstancedStickersManager.Instance.SpawnSticker(kind, where.StickerParent.Position + at);
        sticker.Setup(where, at, state: 0, where is StickerSheet, isWorldPosition: false, stickAnimation: false);
        Settle();
        return sticker;
    }

    /// <summary>Waits as long as a placement takes.</summary>
    public void Settle() => Run.StepSeconds(Stickable.PlaceStickerAnimationDuration + 0.05f);

    /// <summary>Presses on until nobody is talking.</summary>
    public void FinishDialogue()
    {
        for (int presses = 0; DialogueSystem.IsAnyDialogRunning; presses++)
        {
            Assert.True(presses < 100, "The dialogue never ended.");
            Run.StepSeconds(0.1f);
            Run.Tap(PadButton.RightTrigger);
        }

        Run.Step(2);
    }

    /// <summary>Changes scene behind the cover, and waits for it to open again.</summary>
    public void ChangeScene(string sceneName)
    {
        Assert.True(Global.SceneController.ChangeScene(sceneName));
        Run.StepUntil(() => !Global.SceneController.IsChangingScene, $"the change to {sceneName}");
    }

    /// <summary>Shuts down without saving, and starts afresh on the same data folder.</summary>
    public void Restart()
    {
        Run.Restart();
        AwaitStart();
    }

    public void SaveAndRestart()
    {
        SaveManager.Instance.Save();
        Restart();
    }

    public void Dispose() => Run.Dispose();

    private void AwaitStart()
    {
        if (setup is { FirstScene: SceneNames.WORLD, WaitsForLoad: true })
        {
            Run.StepUntil(() => SaveManager.Instance.IsWorldRestored, "the world's load", withinSeconds: 1);
        }
    }

    private GameDefinition Define()
    {
        string[] bareScenes =
            [SceneNames.STARTUP, SceneNames.SPLASH, SceneNames.INTRO, SceneNames.TITLE, SceneNames.CREDITS];
        Dictionary<string, Action<Scene>> scenes = bareScenes.ToDictionary(name => name, _ => (Action<Scene>)(_ => { }));
        scenes[SceneNames.WORLD] = BuildWorld;
        foreach ((string name, Action<Scene> build) in setup.Scenes)
        {
            scenes[name] = build;
        }

        return new GameDefinition
        {
            Name = "Test",
            Version = "0.0.1",
            Scenes = scenes,
            FirstScene = setup.FirstScene,
            Resources = [new Template(Bootstrapper.PERSISTENT, BuildServices)],
            BeforeFirstScene = Bootstrapper.Execute,
        };
    }

    private void BuildServices(Scenelet root)
    {
        Global services = TestServices.Build(root);
        setup.Services?.Invoke(services);
    }

    private void BuildWorld(Scene scene)
    {
        world = new TestWorld(scene);
        furnish?.Invoke(world);
    }
}
