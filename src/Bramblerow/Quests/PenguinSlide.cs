namespace Bramblerow;

/// <summary>
/// The penguin's slide: a run of ice from the snowfield that comes out on Sunrise Beach, and goes one way only. The
/// penguin shows it once, by sending a doughnut down it; after that, stepping on its top is enough.
/// </summary>
public sealed class PenguinSlide
{
    /// <summary>Where Tolvi steps on to the ice to go down.</summary>
    public static readonly Vector2 Top = Snowfield.SlideTop + new Vector2(0, -0.8f);

    // Beside the top, facing the drop. Tolvi waits behind the penguin, and leaps over it after the doughnut.
    private static readonly Vector2 Penguin = Snowfield.SlideTop + new Vector2(1.4f, 0.4f);
    private static readonly Vector2 Tolvi = Snowfield.SlideTop + new Vector2(3.6f, 1);
    private static readonly Vector2 Flipper = Penguin + new Vector2(-0.8f, 1.2f);

    // Down the ice and out of sight over the room's lower edge.
    private static readonly Vector2 Chute = new(-9.5f, -5.8f);
    private static readonly Vector2 Bottom = new(-9.9f, -14);

    private static readonly Vector2 View = Snowfield.SlideTop + new Vector2(-0.6f, -1.6f);
    private const float ViewSize = 5.6f;

    // Beside the place where Tolvi lands on the beach, which is at the tip of the ice that runs out of it.
    private static readonly Vector2 Drift = new(2.8f, 1.4f);
    private const float DriftScale = 1.2f;
    private static readonly Vector2 Exit = new(-2.2f, 0);

    private readonly Scenelet scene;

    public PenguinSlide(Valley valley)
    {
        RoomBuilder snowfield = valley[Rooms.Snowfield];
        Scenelet slide = snowfield.Root.Child("slide");
        PenguinShortcut shortcut = slide.Add(new PenguinShortcut { exitPoint = BuildFoot(valley, snowfield.Keys) });

        // Switching it on plays it.
        scene = slide.Child("shown");
        scene.IsActive = false;
        PenguinShortcutCustscene showing = BuildScene(valley, scene);
        showing.OnEnd.Add(shortcut.StartShortcut);

        Scenelet top = slide.Area("top", ColliderShape.Circle(0.9f), Top).Scenelet;
        top.IsActive = false;
        top.Add(new Kr_TriggerEvent { triggerToTag = Tags.Player }).onTriggerEnterEvent.Add(() =>
        {
            // Not while the penguin is showing the way, which takes Tolvi down itself.
            if (!scene.IsActive)
            {
                Audios.Play(Audios.Fly);
                shortcut.StartShortcut();
            }
        });
        snowfield.Keys.When(PenguinStory.SLIDE_OPEN, () => top.IsActive = true);
    }

    /// <summary>Has the penguin send the doughnut down, and Tolvi after it.</summary>
    public void Show() => scene.IsActive = true;

    // Where the ice comes out on the beach: a drift of snow on the boardwalk, beside which Tolvi picks himself up. It
    // is out of the stretch of sand where Osk looks for Marigold and the sun.
    private static BaseDoor BuildFoot(Valley valley, StateKeysController slideKeys)
    {
        Scenelet foot = valley[Rooms.SunriseBeach].Root.Child("slide-foot", SunriseBeach.SlideEnd);
        SpriteRenderer drift = foot.Picture("Story/snowdrift", Drift);
        drift.Transform.LocalScale = new Vector2(DriftScale);
        drift.Scenelet.IsActive = false;
        slideKeys.When(PenguinStory.SLIDE_OPEN, () => drift.Scenelet.IsActive = true);
        return foot.Doorway(new ExitOnlyDoor { useSpecialTransition = true }, Exit, Side.West, width: 1);
    }

    private static PenguinShortcutCustscene BuildScene(Valley valley, Scenelet scene)
    {
        Scenelet skipCanvas = scene.Child("skip").AsCanvas(CanvasOrder.Skip);
        skipCanvas.IsActive = false;

        Scenelet doughnut = scene.Child("doughnut", Flipper);
        doughnut.IsActive = false;
        doughnut.Add(new SpriteRenderer { sprite = Things.Doughnut.Picture });

        return scene.Add(new PenguinShortcutCustscene
        {
            tolviPuppetController = StandIn(scene, "tolvi", Tolvi, Bramblerow.Tolvi.Drawing, Moves.Tolvi),
            tolviFallingBezier = Curve(scene, "leap", Tolvi, Tolvi + new Vector2(-3.6f, 3.4f), Bottom),
            realPenguinDefiner = Cast.Penguin,
            penguinController = StandIn(scene, "penguin", Penguin, Cast.Penguin.Picture, Moves.Penguin),
            donutFallingDuration = 1.4f,
            donutFallingBezier = Curve(scene, "roll", Flipper, Chute, Bottom),
            donutTransform = doughnut.Transform,
            focusCameraObject = scene.Shot(View, ViewSize),
            skipHint = SkipHint.Build(skipCanvas),
            skipCanvasObject = skipCanvas,
            faderGroup = valley.Hud.Fader,
        });
    }

    // A figure that the scene shows in place of the real one. It starts hidden.
    private static AnimationController StandIn(Scenelet scene, string name, Vector2 at, Sprite drawing, AnimationGraph moves)
    {
        Scenelet figure = scene.Child(name, at);
        figure.IsActive = false;
        Puppet puppet = Puppet.Build(figure, drawing, moves);
        puppet.Root.Shadow(1.6f);
        return puppet.Animations;
    }

    private static Bezier Curve(Scenelet scene, string name, Vector2 from, Vector2 through, Vector2 to) => new(
        scene.Child($"{name}-from", from).Transform,
        scene.Child($"{name}-through", through).Transform,
        scene.Child($"{name}-to", to).Transform);
}
