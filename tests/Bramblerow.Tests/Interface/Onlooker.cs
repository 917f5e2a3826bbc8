namespace Bramblerow.Tests;

/// <summary>Short ways to start the real game at one scene, and to work its interface.</summary>
internal static class Onlooker
{
    public static AlbumUI Album => Global.AlbumLoader.AlbumUI;

    public static string Selected => Selection.Current?.Scenelet.Name ?? "nothing";

    public static GameRun AtTitle()
    {
        var run = new GameRun(BramblerowGame.Definition with { FirstScene = SceneNames.TITLE });
        run.StepSeconds(1.1f);
        return run;
    }

    /// <summary>A new game in which the album and the map have been given.</summary>
    public static GameRun InWorld(bool hasGifts = true, bool isDebugBuild = false)
    {
        GameDefinition game = BramblerowGame.Definition with { FirstScene = SceneNames.WORLD };
        var run = new GameRun(game, isDebugBuild: isDebugBuild);
        run.Settle();
        if (hasGifts)
        {
            Stage.Find<AlbumActivation>().OrMissing().UnlockHint();
            Stage.Find<MapEnableHint>().OrMissing().EnableHint();
        }

        return run;
    }

    public static void Settle(this GameRun run) => new Player(run).Settle();

    public static Widget? Reachable(string name) =>
        Stage.FindAll<Widget>().Find(widget => widget.Scenelet.Name == name && widget.IsReachable);

    /// <summary>Clicks the widget of this name that is in sight, and gives a window time to open or close.</summary>
    public static void Click(this GameRun run, string name)
    {
        run.StepUntil(() => Reachable(name) is not null, $"the button {name}", withinSeconds: 3);
        run.TapAt(Reachable(name).OrMissing().Rect.ScreenBounds.Centre);
        run.StepSeconds(0.4f);
    }

    public static void Keys(this GameRun run, params InputButton[] buttons)
    {
        foreach (InputButton button in buttons)
        {
            run.Tap(button);
            run.StepSeconds(0.4f);
        }
    }

    public static void AwaitScene(this GameRun run, string name, float withinSeconds = 5) => run.StepUntil(
        () => Stage.ActiveScene.Name == name && !Global.SceneController.IsChangingScene,
        $"the scene {name}",
        withinSeconds);

    /// <summary>Puts Tolvi into a room without walking there.</summary>
    public static void Visit(this GameRun run, RoomPlan plan)
    {
        Room room = RoomOf(plan);
        Room.Current?.Exit();
        Global.CurrentPlayer.HeroCharacterController.Teleport(plan.Centre + plan.Landscape.Heart);
        room.BeforeEnter();
        room.Enter();
        run.Settle();
    }

    /// <summary>Where the pause, album and map buttons lie on the screen, key caps included, shown or not.</summary>
    public static List<Box> HudButtons() => [.. Stage.FindAll<Widget>(includeInactive: true)
        .Where(widget => widget.Scenelet.Name is "pause" or "album" or "map")
        .Select(widget => widget.Scenelet.GetAllBelow<UiRect>().Select(piece => piece.ScreenBounds)
            .Aggregate(widget.Rect.ScreenBounds, (all, piece) => all.Union(piece)))];

    /// <summary>Where the pictures shown under this scenelet lie in the world, all together.</summary>
    public static Box Pictured(Scenelet scenelet) => scenelet.GetAllBelow<SpriteRenderer>()
        .Where(picture => picture.Scenelet.IsActiveInScene && picture.sprite is not null)
        .Select(picture => picture.Bounds)
        .Aggregate((all, picture) => all.Union(picture));

    /// <summary>The same on the screen.</summary>
    public static Box PicturedOnScreen(Scenelet scenelet)
    {
        Box seen = Pictured(scenelet);
        return new Box(Camera.Main.WorldToScreen(seen.Min), Camera.Main.WorldToScreen(seen.Max));
    }

    public static Room RoomOf(RoomPlan plan) => RoomsManager.Instance.RoomsLookup[plan.Id.Id];

    public static List<Label> LabelsOnShow() =>
        Stage.FindAll<Label>().FindAll(label => label.IsRunning && IsOnShow(label.Scenelet));

    public static bool Shows(string key) =>
        LabelsOnShow().Exists(label => label.Text == Engine.Phrasebook.Find(key.Contains('/') ? key : $"UI/{key}"));

    public static bool IsOnScreen(UiRect rect)
    {
        var screen = new Box(Vector2.Zero, Screen.Size);
        return screen.Contains(rect.ScreenBounds.Min) && screen.Contains(rect.ScreenBounds.Max);
    }

    private static bool IsOnShow(Scenelet? scenelet) => scenelet is null
        || (scenelet.Get<FadeGroup>() is not { Alpha: <= 0 }
            && scenelet.Transform.LocalScale.X != 0
            && IsOnShow(scenelet.Parent));
}
