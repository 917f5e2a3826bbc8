/*
 * Builds any one of the scripted scenes by name, so that a test can run them all in the same way.
 * Build puts a Stage into the middle room, picks the scene by name and returns an action that
 * starts it, along with the scenelet that holds the props. The racoon scenes share a set of props
 * and are told apart in Prank. Most scenes sit on a holder that is switched off, and starting them
 * switches it on; the eagle and the crowd sit on the stage's root and are started by a method
 * call.
 */
namespace Project.Tests;

/// <summary>
/// The twelve scripted scenes, each on a small stage in the middle room: a HUD, a fader, a few props, and the
/// stickers that the scene looks for or leaves behind. Every scene is built switched off.
/// </summary>
public static class TestScenes
{
    /// <summary>
    /// These are public and static so that a test can pass the same definition to TestGame.All,
    /// which looks copies up by it.
    /// </summary>
    public static readonly StickerDefinition Penguin = TestStickers.Thing("penguin");
    public static readonly StickerDefinition Reward = TestStickers.Thing("reward");
    public static readonly StickerDefinition Rusk = TestStickers.Thing("rusk");
    private static readonly StickerDefinition Hob = TestStickers.Character("hob");

    /// <summary>
    /// The names come from the types, so a renamed type stays in step with the switches below. A
    /// new scene needs an entry here and an arm in Build or Prank, because a name without an arm
    /// ends up as RacoonRoomClean.
    /// </summary>
    public static readonly string[] Names =
    [
        nameof(RacoonBlocksMountain), nameof(RacoonBlocksBridgeRoutine), nameof(RacoonFeetCutscene),
        nameof(RacoonRemoveTrees), nameof(RacoonSleepsHippo), nameof(RacoonRoomClean),
        nameof(EagleReturnsHomeCutscene), nameof(OldLadyKiteCutscene), nameof(SunriseLoverCutScene),
        nameof(PenguinShortcutCustscene), nameof(PuppetsCrowdController), nameof(SimpleFallingObject),
    ];

    /// <summary>Builds the named scene.</summary>
    /// <returns>What starts it, and the scenelet that holds all its props.</returns>
    public static (Action Start, Scenelet Stage) Build(TestWorld world, string name, bool hasPenguin = true)
    {
        world.Knows(Penguin, Reward, Rusk);
        // Without it, the penguin scene, whose realPenguinDefiner is this kind, has no copy to
        // find unless the test makes one.
        if (hasPenguin)
        {
            world.Sticker(Penguin, new Vector2(8, 4));
        }

        // Each call adds a further stage, HUD and overlay to the world, even when the name is the
        // same.
        var stage = new Stage(world);
        // Just the chosen arm runs, so the props of the other scenes are not made. The six racoon
        // names have no arm here and reach Prank through the last one. The falling object drops
        // straight down six units, from (0, 6) to (0, 0).
        Action start = name switch
        {
            nameof(EagleReturnsHomeCutscene) => stage.Eagle(),
            nameof(OldLadyKiteCutscene) => stage.Plays(new OldLadyKiteCutscene
            {
                focusCameraObject = stage.Prop("focus"),
                endStickerSpawner = stage.Spawner(Reward),
            }),
            nameof(SunriseLoverCutScene) => stage.Plays(new SunriseLoverCutScene
            {
                focusCameraObject = stage.Prop("focus"),
                endStickerSpawner = stage.Spawner(Reward),
            }),
            nameof(PenguinShortcutCustscene) => stage.Penguin(),
            nameof(PuppetsCrowdController) => stage.Crowd(),
            nameof(SimpleFallingObject) => stage.Plays(new SimpleFallingObject
            {
                focusCamera = stage.Prop("focus", isShown: false),
                target = stage.Prop("flame"),
                shadow = stage.Prop("shadow"),
                initPosition = stage.Point(0, 6),
                endPosition = stage.Point(0, 0),
                spawnStickerOnEnd = true,
                spawner = stage.Spawner(Reward),
            }),
            _ => stage.Plays(Prank(stage, name, world)),
        };
        // The root goes back with the action so that a test can find props by name and see what
        // the scene did to them.
        return (start, stage.Root);
    }

    /// <summary>
    /// Gathers what the racoon scenes have in common into one set, then adds the props that the
    /// named scene needs for itself.
    /// </summary>
    private static RacoonCutscene Prank(Stage stage, string name, TestWorld world)
    {
        // The theme is silent but loops, so it does not run out by itself after its 30 seconds,
        // however long the scene takes.
        var set = new RacoonSet(
            TestWorld.Keys(stage.Root.Child("keys")),
            TestStickers.Puppet(stage.Prop("racoon")),
            stage.Point(-2, 0),
            stage.Prop("camera", isShown: false),
            stage.Root.Add(new SoundSource { Clip = TestServices.Silence("theme", seconds: 30), Loops = true }),
            stage.SkipHint,
            stage.SkipCanvas,
            stage.Fader);
        Transform exit = stage.Point(-4, 2);
        // Two of the scenes place a character, Hob, in the world and need its NPCController. It is
        // required from the world face because that is where TestStickers.Character puts it; a
        // kind made with Thing has none.
        return name switch
        {
            nameof(RacoonBlocksMountain) => new RacoonBlocksMountain(set)
            {
                racoonExitPosition = exit,
                realRocksGraphics = stage.Prop("rocks", isShown: false),
                rocksSticker = stage.Picture("rocks-sticker"),
                rocksEnterPosition = stage.Point(2, 0),
                minerHint = stage.Prop("miner-hint"),
                rocksCamera = stage.Prop("rocks-camera", isShown: false),
                appearWorldParticles = stage.Sparkles,
            },
            nameof(RacoonBlocksBridgeRoutine) => new RacoonBlocksBridgeRoutine(set)
            {
                racoonExitPosition = exit,
                lever = stage.Lever(),
            },
            nameof(RacoonFeetCutscene) => new RacoonFeetCutscene(set)
            {
                racoonExitPosition = exit,
                realFeetSticker = stage.Prop("feet", isShown: false),
                feetSticker = stage.Picture("feet-sticker"),
                feetEnterSticker = stage.Point(2, 0),
                feetCamera = stage.Prop("feet-camera", isShown: false),
                appearWorldParticles = stage.Sparkles,
            },
            nameof(RacoonRemoveTrees) => new RacoonRemoveTrees(set)
            {
                racoonExitPosition = exit,
                fakeTreeObject = stage.Prop("fake-tree", isShown: false),
                fakeTreeRenderer = stage.Picture("fake-tree-picture"),
                handTransform = stage.Prop("hand", isShown: false).Transform,
                treeInfos = [stage.Tree(1), stage.Tree(2)],
                expressionSprite = TestServices.Square,
                npcToShowExpression = world.Sticker(Hob, new Vector2(-8, 4)).WorldObject.Require<NPCController>(),
            },
            nameof(RacoonSleepsHippo) => new RacoonSleepsHippo(set)
            {
                racoonExitPosition = exit,
                hippoAnimationController = TestStickers.Puppet(stage.Prop("hippo")),
                sleepSticker = stage.Picture("sleep-sticker"),
                sleepStickerEnterPosition = stage.Point(2, 0),
                hippoCamera = stage.Prop("hippo-camera", isShown: false),
                appearWorldParticles = stage.Sparkles,
                expressionSprite = TestServices.Square,
                npcToShowExpression = world.Sticker(Hob, new Vector2(-8, 4)).WorldObject.Require<NPCController>(),
            },
            _ => new RacoonRoomClean(set) { racoonSpawner = stage.Spawner(Rusk) },
        };
    }

    /// <summary>The props of one scene, under one scenelet of the middle room.</summary>
    private sealed class Stage
    {
        public Stage(TestWorld world)
        {
            // Positions on the stage count from the middle room's own origin. The HUD and the
            // overlay go into the scene instead, so they are not among the props below this
            // scenelet.
            Root = world.Middle.Scenelet.Child("stage");
            Scenelet hud = world.Scene.Add("hud");
            hud.Add(new ContextCanvasController
            {
                moveStickerContext = hud.Child("move"),
                stickerSheetContext = hud.Child("sheet"),
                stickerModeEnter = hud.Child("enter"),
                stickerModeBack = hud.Child("back"),
            });

            Scenelet overlay = world.Scene.Add("overlay");
            // Starts fully transparent, so any opacity a test sees later was put there by the
            // scene.
            Fader = overlay.Child("fader").Add(new FadeGroup { Alpha = 0 });
            SkipCanvas = overlay.Child("skip");
            SkipCanvas.IsActive = false;
            // The canvas and this component are switched off separately, so showing the canvas
            // does not by itself enable the hint.
            SkipHint = SkipCanvas.Add(new SkipHintControl { groupObject = SkipCanvas.Child("hint"), IsEnabled = false });
        }

        public Scenelet Root { get; }

        public FadeGroup Fader { get; }

        public Scenelet SkipCanvas { get; }

        public SkipHintControl SkipHint { get; }

        /// <summary>
        /// An empty template: scenes can make copies of it, and there is nothing in them to draw.
        /// </summary>
        public Template Sparkles { get; } = new("sparkles", _ => { });

        /// <summary>
        /// The name is how a test finds the prop. Those built with isShown false are there for the
        /// scene to reveal.
        /// </summary>
        public Scenelet Prop(string name, bool isShown = true)
        {
            Scenelet prop = Root.Child(name);
            prop.IsActive = isShown;
            return prop;
        }

        /// <summary>
        /// All points have the same name, so they are told apart by the transform that is returned
        /// and not by a search.
        /// </summary>
        public Transform Point(float x, float y) => Root.Child("point", new Vector2(x, y)).Transform;

        /// <summary>
        /// The renderer is ready but its scenelet is off, so the picture appears once the scenelet
        /// is switched on.
        /// </summary>
        public SpriteRenderer Picture(string name) =>
            Prop(name, isShown: false).Add(new SpriteRenderer { sprite = TestServices.Square });

        /// <summary>
        /// Always at (3, -3), which none of the points made for the scenes share, so a spawned
        /// sticker does not start on one of them.
        /// </summary>
        public SimpleStickerSpawner Spawner(StickerDefinition kind) =>
            Root.Child("spawner", new Vector2(3, -3)).Add(new SimpleStickerSpawner { sticker = kind, useZoom = false });

        /// <summary>
        /// The bridge mirrors the lever: it starts shown, goes with a turn off and returns with a
        /// turn on. A test can read the outcome from the prop "bridge-down".
        /// </summary>
        public SimpleLever Lever()
        {
            Scenelet bridge = Prop("bridge-down");
            SimpleLever lever = Root.Child("lever").Add(new SimpleLever());
            lever.events.OnTurnedOff.Add(() => bridge.IsActive = false);
            lever.events.OnTurnedOn.Add(() => bridge.IsActive = true);
            return lever;
        }

        /// <summary>
        /// Pairs a tree that is shown with its sticker, which is hidden. The number keeps the names
        /// apart: tree 2 gives "tree-2" and "tree-2-sticker".
        /// </summary>
        public RacoonRemoveTrees.CutSceneTree Tree(int number) =>
            new(Prop($"tree-{number}"), Prop($"tree-{number}-sticker", isShown: false));

        /// <summary>Switching the scene's scenelet on plays it.</summary>
        public Action Plays(Component scene)
        {
            Scenelet holder = Prop("scene", isShown: false);
            // The holder is already off at this point. Added to one that was on, the scene would
            // begin while it was still being built.
            holder.Add(scene);
            return () => holder.IsActive = true;
        }

        public Action Eagle()
        {
            var eagle = Root.Add(new EagleReturnsHomeCutscene
            {
                rewardsParent = Prop("rewards", isShown: false),
                eagleParent = Prop("eagle"),
                eagleController = TestStickers.Puppet(Prop("eagle-puppet")),
                eagleInitialPosition = Point(-3, 0),
                eagleEndPosition = Point(3, 2),
                spawner = Spawner(Reward),
                baseCamera = Prop("camera", isShown: false),
            });
            // Joins the two halves: the returned action starts the first, and its end starts the
            // second. Without this the eagle would stop halfway unless the test called
            // StartSecondPart.
            eagle.OnFirstPartEnded.Add(eagle.StartSecondPart);
            return eagle.StartFirstPart;
        }

        /// <summary>
        /// The sticker kind is written as TestScenes.Penguin because plain Penguin means this
        /// method inside the class.
        /// </summary>
        public Action Penguin() => Plays(new PenguinShortcutCustscene
        {
            tolviPuppetController = TestStickers.Puppet(Prop("tolvi-copy", isShown: false)),
            tolviFallingBezier = Curve(),
            realPenguinDefiner = TestScenes.Penguin,
            penguinController = TestStickers.Puppet(Prop("penguin-puppet", isShown: false)),
            donutFallingBezier = Curve(),
            donutTransform = Prop("donut", isShown: false).Transform,
            focusCameraObject = Prop("focus", isShown: false),
            skipHint = SkipHint,
            skipCanvasObject = SkipCanvas,
            faderGroup = Fader,
        });

        /// <summary>
        /// The three walkers are handed over hidden, and nobody enters until the returned action is
        /// called.
        /// </summary>
        public Action Crowd()
        {
            var crowd = Root.Add(new PuppetsCrowdController
            {
                delayBetweenPuppets = 0.5f,
                puppetsToControl = [Walker(1), Walker(2), Walker(3)],
            });
            return crowd.EnterPuppets;
        }

        /// <summary>
        /// The number spreads the walkers out: walker 2 goes from (-6, -2) to (2, 3), so no two
        /// share a start or an end.
        /// </summary>
        private PuppetsCrowdController.Puppet Walker(int number)
        {
            Scenelet walker = Prop($"villager-{number}", isShown: false);
            var puppet = walker.Add(new NPCSimplePuppet
            {
                movement = walker.Add(new NPCMovement()),
                anims = TestStickers.Puppet(walker),
            });
            // The label has a space, "villager 2", while the scenelet is named "villager-2"; a
            // search for the prop needs the second.
            return new($"villager {number}", puppet, Point(-6, -number), Point(number, 3));
        }

        /// <summary>
        /// Makes new points at each call, so the two falls have the same shape but share no
        /// transform.
        /// </summary>
        private Bezier Curve() => new(Point(0, 5), Point(3, 7), Point(5, 0));
    }
}
