/*
 * Puts stickers into a container and checks what it takes, what it reports and how its companion
 * components answer. GameWith builds a world with a rock lying well aside and a container in the
 * middle room that targets rocks; each test's callback adjusts that container or adds components
 * beside it. The test then moves or spawns stickers into it and compares events, places or counts.
 */
namespace Project.Tests.StickersSystem;

public sealed class ContainerTests
{
    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");
    private static readonly StickerDefinition Log = TestStickers.Thing("log");
    private static readonly Vector2 Aside = new(8, 0);

    private static Stickable TheRock => TestGame.All(Rock)[0];

    /// <summary>
    /// A flat rock counts unless only standing ones are wanted, a block outweighs a target, and a
    /// sticker that is merely allowed is neither reported nor used up.
    /// </summary>
    [Theory]
    [InlineData("target", false, true)]
    [InlineData("target", true, true)]
    [InlineData("standing target", false, true)]
    [InlineData("standing target", true, false)]
    [InlineData("blocked target", false, false)]
    [InlineData("others allowed", false, false)]
    public void A_container_uses_up_only_what_it_is_for(string rule, bool landsFlat, bool isTaken)
    {
        bool wasHeardOfFirst = false;
        using TestGame game = GameWith(container =>
        {
            container.targetDefinitions = [rule == "others allowed" ? Log : Rock];
            container.canAddOtherStickers = rule == "others allowed";
            container.blockDefinitions = rule == "blocked target" ? [Rock] : [];
            container.onlyInWorldMode = rule == "standing target";
            container.destroyStickerAfterAdded = true;
            // Contains is true only while the sticker is still in the game, so the report has to
            // come before the container destroys it.
            container.OnStickerAdded += added => wasHeardOfFirst = TestGame.All(Rock).Contains(added);
        });

        game.Move(TheRock, game.World.Middle, isFlat: landsFlat);
        // The restart shows that a used-up rock stays gone and that a refused one is still there
        // after a load.
        game.SaveAndRestart();

        Assert.Equal(isTaken, wasHeardOfFirst);
        Assert.Equal(isTaken, TestGame.All(Rock).Count == 0);
    }

    [Fact]
    public void A_load_reports_a_sticker_twice_but_its_key_and_its_tracker_count_it_once()
    {
        List<string> heard = [];
        using TestGame game = GameWith(container =>
        {
            Scenelet area = container.Scenelet;
            container.checkIfStickerIsInContainerAfterGameFinishLoading = true;
            container.OnStickerAdded += _ => heard.Add("added");
            area.Add(new StickerContainerStateKeysController { stickerContainer = container });
            area.Add(new OnStickerContainerAddedStateKeyKreoEvent
            {
                controller = TestWorld.Keys(area),
                stickerDefinition = Rock,
            }).onStickerAddedToRoomKey.Add(() => heard.Add("key"));
            area.Add(new StickerContainerTracker { container = container }).onStickerAdded += _ => heard.Add("tracked");
        });
        game.Move(TheRock, game.World.Middle);
        // Drops what the first placing reported, so that the list holds only what the load brings.
        heard.Clear();

        game.SaveAndRestart();
        game.Settle();

        Assert.Equal(["key", "added", "tracked", "added"], heard);
        // The pattern matches a list of exactly one key, so a second copy would fail.
        Assert.Contains(SaveManager.Instance.SaveData.entitiesStates, each => each.stateKeys is ["rock_in_container"]);
    }

    [Fact]
    public void A_tracker_tells_of_the_kind_it_watches_coming_and_going()
    {
        List<string> heard = [];
        using TestGame game = GameWith(container =>
        {
            container.targetDefinitions = [Rock, Log];
            StickerTrackerKreoEvent watcher = container.Scenelet.Add(new StickerTrackerKreoEvent
            {
                tracker = container.Scenelet.Add(new StickerContainerTracker { container = container }),
                trackingSticker = Rock,
                callOnRemovedOnAwake = true,
            });
            watcher.onStickerAdded.Add(() => heard.Add("in"));
            watcher.onStickerRemoved.Add(() => heard.Add("out"));
        });

        game.Spawn(Log, game.World.Middle).Grab();
        game.Move(TheRock, game.World.Middle);
        game.Move(TheRock, game.World.Middle);

        // The first "out" comes on waking, with no rock inside. The log is silent, the first move
        // gives "in", and the second lifts and drops the rock, giving "out" and "in".
        Assert.Equal(["out", "in", "out", "in"], heard);
    }

    [Fact]
    public void A_converter_leaves_the_new_sticker_flat_in_the_old_ones_place()
    {
        using TestGame game = GameWith(container => container.Scenelet.Add(new StickerContainerStickerConverter
        {
            container = container,
            conversionData = new StickerConversionData { converterData = [new(Rock, Log), new(Rock, Rock)] },
        }));

        game.Move(TheRock, game.World.Middle, new Vector2(1, 0));
        // Rock is listed twice, to log and to itself; ending with one log and no rock shows that
        // the first pair is used.
        Stickable log = TestGame.All(Log).Single();
        Assert.Empty(TestGame.All(Rock));
        Assert.Equal(new StickerPlace(game.World.Middle, new Vector2(1, 0), IsFlat: true), log.RestingPlace);
        Assert.False(log.CanBeMoved);

        game.Settle();
        Assert.True(log.CanBeMoved);
    }

    [Fact]
    public void A_second_sticker_does_not_leave_the_first_pinned_in_mid_hop()
    {
        var point = new Vector2(0, 4);
        using TestGame game = GameWith(container => container.Scenelet.Add(new SetPositionFromStickerContainer
        {
            useAnimatingCurve = true,
            stickerPoint = container.Scenelet.Child("point", point).Transform,
        }));
        // Spawned at (-8, 0), away from the area, so that the direct AddSticker call brings it in
        // during the first rock's hop.
        Stickable second = game.Spawn(Rock, game.World.Middle, -Aside);

        game.Move(TheRock, game.World.Middle);
        Assert.False(TheRock.CanBeMoved);
        Assert.NotEqual(point, TheRock.Transform.LocalPosition);
        Stage.Find<StickerContainer>()?.AddSticker(second);
        game.Run.StepSeconds(0.3f);

        Assert.Equal((point, true), (TheRock.Transform.LocalPosition, TheRock.CanBeMoved));
        Assert.Equal((point, true), (second.Transform.LocalPosition, second.CanBeMoved));
    }

    [Theory]
    [InlineData(Audios.Shovel, true)]
    [InlineData(Audios.FishingRod, false)]
    public void A_tool_takes_a_second_even_where_it_is_used_up(string sound, bool isHeardAtOnce)
    {
        StickerDefinition tool = TestStickers.Thing(
            "tool", sticker => sticker.WorldObject.Add<BaseTool>(isHeardAtOnce ? new ShovelTool() : new FishingTool()));
        int uses = 0;
        using TestGame game = GameWith(container =>
        {
            // The definition is made anew for each case, so it has to be registered before a
            // sticker of its kind is spawned.
            Global.Stickers.AddNewDefinition(tool);
            container.targetDefinitions = [tool];
            container.destroyStickerAfterAdded = true;
            container.Scenelet.Add(new ToolSpot { stickerContainer = container }).onFinished.Add(() => uses++);
        });

        game.Spawn(tool, game.World.Middle);
        // Nothing has been used yet, though the container destroys what it takes. The shovel
        // sounds now and is quiet a second later; the rod does the reverse.
        Assert.Equal((0, isHeardAtOnce), (uses, TestGame.IsSounding(sound)));

        game.Run.StepSeconds(1);
        Assert.Equal((1, !isHeardAtOnce), (uses, TestGame.IsSounding(sound)));
    }

    private static TestGame GameWith(Action<StickerContainer> fit) => new(world =>
    {
        world.Knows(Log);
        world.Sticker(Rock, Aside);
        // The callback runs last, so it can replace the default target.
        fit(TestWorld.Area(world.Middle, default).Add(new StickerContainer { targetDefinitions = [Rock] }));
    });
}
