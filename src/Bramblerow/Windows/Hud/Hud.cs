namespace Bramblerow;

/// <summary>The interface of the world scene, and what the stories may ask of it.</summary>
public sealed class Hud
{
    private readonly AlbumActivation albumActivation;
    private readonly MapEnableHint mapBoard;

    private Hud(Scene scene)
    {
        BuildJoystick(scene.Add("Joystick").AsCanvas(CanvasOrder.Joystick));
        BuildRoomTitle(scene.Add("RoomTitle").AsCanvas(CanvasOrder.RoomTitle));

        // Cutscenes switch the controls off whole, so all that must work meanwhile lives beside them.
        Scenelet gifts = scene.Add("Gifts");
        albumActivation = gifts.Add(new AlbumActivation());
        mapBoard = gifts.Add(new MapEnableHint());
        gifts.Add(new MapSurvey());

        var controls = new HudControls(scene.Add("Hud").AsCanvas(CanvasOrder.Hud));
        Keys = controls.Keys;
        Keys.When(AlbumActivation.ALBUM_KEY, albumActivation.ActivateAlbum);

        Fader = Bramblerow.Fader.Build(scene.Add("Fader").AsCanvas(CanvasOrder.Fader));
        Dialogue = SpeechBubble.Build(scene.Add("Dialogue").AsCanvas(CanvasOrder.Dialogue));
        Dialogue.keptClear = controls.Buttons;
        Skip = SkipHint.Build(scene.Add("Skip").AsCanvas(CanvasOrder.Skip));
        Keyboard = KeyboardWindow.Build(scene.Add("KeyboardWindow"));
    }

    public DialogueSystem Dialogue { get; }

    /// <summary>Darkens the world and the controls, but not what is said.</summary>
    public FadeGroup Fader { get; }

    /// <summary>Shows while it is enabled.</summary>
    public SkipHintControl Skip { get; }

    /// <summary>
    /// Opened through its menu. It takes capital letters, as many as it has cells, and closes itself when they are
    /// entered.
    /// </summary>
    public InGameKeyboard Keyboard { get; }

    /// <summary>What the player has been given and taught.</summary>
    public StateKeysController Keys { get; }

    public static Hud Build(Scene scene) => new(scene);

    /// <summary>Gives the player the album, for good.</summary>
    public void GiveAlbum() => albumActivation.UnlockHint();

    /// <summary>Gives the player the map, for good.</summary>
    public void GiveMap() => mapBoard.EnableHint();

    public void OpenMap() => mapBoard.OpenMap();

    private static void BuildJoystick(Scenelet canvas)
    {
        canvas.Add(new JoystickController
        {
            canvas = canvas.Require<ScreenCanvas>(),
            clampPositionMaxDistance = 100,
            smoothMaxDistance = 80,

            // The hand wobbles a little in any tap, and a tap is not a step.
            smoothDistanceCurve = new Curve((0.15f, 0), (0.4f, 0.55f), (1, 1)),
        });

        Scenelet ring = canvas.Element("ring", new Vector2(200));
        ring.Add(new Panel
        {
            Colour = Palette.Cream.Light with { A = 0.22f },
            Corner = 100,
            Outline = Palette.Cream.Light with { A = 0.7f },
        });

        Scenelet knob = canvas.Element("knob", new Vector2(76));
        knob.Add(new Panel
        {
            Colour = Palette.Cream.Base with { A = 0.85f },
            Corner = 38,
            Outline = Stationery.DropShadow,
        });
        canvas.Add(new JoystickVisuals { startPoint = ring.Transform, currentPoint = knob.Transform });
    }

    private static void BuildRoomTitle(Scenelet canvas)
    {
        Scenelet corner = canvas.Element("corner", anchor: Anchors.TopLeft);
        Label title = corner.Tab(Palette.Teal, 44, (32, -76));
        title.Scenelet.Parent.OrMissing().Require<UiRect>().Pivot = new Vector2(0, 0.5f);
        canvas.Add(new RoomTitleDisplay
        {
            group = corner.Add(new FadeGroup { Alpha = 0 }),
            textMesh = title,
            showingWaitTime = 1.5f,
        });
    }
}
