using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// The dry lake above the sea. A rain cloud fills it again, and the sun shining on the water puts up a rainbow that
/// reaches down over the strait to Rainbow Isle, for Tolvi to walk on.
/// </summary>
public static class RainbowStory
{
    private const string FILLED = "lake-filled";
    private const string RAINBOW = "rainbow-up";
    private const float FillSeconds = 2.5f;
    private const float RainbowSeconds = 2;

    // Most of the room, so that the sun counts wherever it is stood, but clear of the doors.
    private static readonly ColliderShape Sky = ColliderShape.Box(30, 13);
    private static readonly Vector2 SkyMiddle = new(2, 1.2f);

    public static readonly Vector2 CloudHint = DryLake.Lake + new Vector2(-1.4f, 0.4f);
    public static readonly Vector2 SunHint = DryLake.Lake + new Vector2(-7.4f, 4.4f);

    /// <summary>The stranded boat, which can be read.</summary>
    public static readonly Vector2 Boat = new(6.8f, 2.4f);

    private static readonly Vector2 View = new(4, -1);

    // The road of colours leaves the shore here, and comes down on the isle here.
    private static readonly Vector2 LakeRoad = DryLake.RainbowFoot + new Vector2(0, -0.5f);
    private static readonly Vector2 IsleRoad = RainbowIsle.RainbowFoot + new Vector2(0, 4.6f);

    public static void Build(Valley valley)
    {
        RoomBuilder lake = valley[Rooms.DryLake];
        StateKeysController keys = lake.Keys;
        DryLakeController water = BuildWater(lake);
        Scenelet hints = BuildHints(lake, keys);
        MultipleKeysDialogue boat = BuildBoat(lake);

        SpriteRenderer[] colours = [.. BuildRainbow(lake.Root, LakeRoad, hasArc: true), .. BuildRainbow(valley[Rooms.RainbowIsle].Root, IsleRoad, hasArc: false)];
        Scenelet[] rainbows = [.. colours.Select(colour => colour.Scenelet.Parent.OrMissing()).Distinct()];
        Sequencer showing = BuildShowing(valley, lake, rainbows, colours);

        // The room's rain reaches the lake wherever the cloud is. Rain fills the lake; once it is full, the sun on the water is enough, with or without the cloud.
        MixedEffectsEvent rain = lake.Root.Area("rain", ColliderShape.Circle(3), DryLake.Lake).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [new(Weathers.Rain.Began, Weathers.Rain.Ended)],
        });
        rain.onMixedEffectsCompleted.Add(() =>
        {
            if (!keys.HasStateKey(FILLED))
            {
                Audios.Play(Audios.Splash);
                water.DoFillAnimation();
            }
        });
        water.onFillFinished.Add(() => keys.SetStateKey(FILLED));

        bool isSunUp = false;
        void TryTheRainbow()
        {
            if (isSunUp && keys.HasStateKey(FILLED) && !Global.Quests.IsQuestCompleted(Quests.Rainbow))
            {
                showing.PlaySequence();
            }
        }

        MixedEffectsEvent sun = lake.Root.Area("sunshine", Sky, SkyMiddle).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [new(Things.Sun.Presence, Things.Sun.Absence)],
        });
        sun.onMixedEffectsCompleted.Add(() =>
        {
            isSunUp = true;
            TryTheRainbow();
        });
        sun.onMixedEffectsIncompleted.Add(() => isSunUp = false);

        Way strait = valley.Gate(Rooms.DryLake, Rooms.RainbowIsle);
        Scenelet wall = ShutTheStrait(lake);
        keys.When(FILLED, () =>
        {
            water.InstantFill();
            boat.ChangeDialogueIndex(1);
            TryTheRainbow();
        });
        keys.When(RAINBOW, () =>
        {
            hints.IsActive = false;
            boat.ChangeDialogueIndex(2);
            foreach (Scenelet rainbow in rainbows)
            {
                rainbow.IsActive = true;
            }

            foreach (SpriteRenderer colour in colours)
            {
                Tween.CancelAll(colour.Scenelet);
                colour.colour = colour.colour with { A = 1 };
            }

            wall.IsActive = false;
            strait.Open();
        });

        valley.Stories.Add(new SimpleQuest { quest = Quests.Rainbow });
        valley.After(Quests.Rainbow, () => keys.SetStateKey(RAINBOW));
        valley.Awards(Quests.Rainbow, Achievement.bmrw_rainbow);
    }

    /// <summary>Lies on the ground where it is dry, and bobs among ripples where it floats.</summary>
    public static void Driftwood(StickerBuilder driftwood)
    {
        Scenelet world = driftwood.World;
        Scenelet ashore = world.Child("ashore");
        world.Find(Things.Driftwood.Name).OrMissing().SetParent(ashore);
        world.Find("shadow").OrMissing().SetParent(ashore);

        Scenelet afloat = world.Child("afloat");
        afloat.IsActive = false;
        SpriteRenderer rings = afloat.Picture(Painting.Scenery("ripple"), (0, 0.1f), SortingLayer.Ground);
        (rings.sortingOrder, rings.Transform.LocalScale) = (GroundOrder.Marking, new Vector2(0.7f));
        afloat.Picture(Things.Driftwood.Picture, (0, -0.15f)).Scenelet
            .Add(new Animator { graph = AnimationGraph.Resting(Clip.Loop(2.6f).Bob("", 0.08f).Sway("", 4)) });

        world.Add(new StickerWorldWater { groundObject = ashore, waterObject = afloat });
    }

    // The water starts drained away. Once it is back, Tolvi wades in it up to the knees.
    private static DryLakeController BuildWater(RoomBuilder lake)
    {
        Scenelet water = lake.Root.Child("water");
        Zone bed = DryLake.Bed;
        Sprite surface = Sketch.ToSprite("dry-lake-water", bed.Bounds.Grown(0.5f), sketch => PaintWater(sketch, bed));
        SpriteRenderer pool = water.Picture(surface, layer: SortingLayer.Ground);
        (pool.sortingOrder, pool.colour) = (GroundOrder.Water, Colour.White with { A = 0 });

        Scenelet shallows = water.Child("shallows");
        shallows.IsActive = false;
        foreach (Vector2[] piece in bed.Grown(-0.4f).Pieces(0.08f))
        {
            shallows.Area("shallow", ColliderShape.Polygon(piece)).Scenelet.Add(new WaterTag());
        }

        Bramblerow.Water.Stir(shallows, bed, []);
        DryLakeController controller = water.Add(new DryLakeController
        {
            waterRenderers = [pool],
            animationDuration = FillSeconds,
        });
        controller.onFillFinished.Add(() => shallows.IsActive = true);
        lake.Keys.When(FILLED, () => shallows.IsActive = true);
        return controller;
    }

    private static void PaintWater(Sketch sketch, Zone bed)
    {
        Ramp colours = Palette.Water;
        sketch.Fill(bed, colours.Base);
        sketch.Fill(bed.Grown(-1.2f), colours.Shade with { A = 0.45f });
        sketch.Fill(bed.Grown(-2.6f), colours.Shade with { A = 0.7f });
        sketch.Outline(bed.Grown(-0.3f), colours.Light with { A = 0.7f }, 0.08f);
        var painting = new Painting(sketch, "dry-lake-water", Zone.Nowhere);
        foreach (Vector2 at in painting.Scatter(bed.Grown(-0.8f), 3.6f, 2))
        {
            Sprigs.Wavelet(painting, at, painting.Between(0.6f, 1.1f), colours.Light with { A = 0.8f });
        }
    }

    // Where the cloud belongs, and then the sun.
    private static Scenelet BuildHints(RoomBuilder lake, StateKeysController keys)
    {
        Scenelet hints = lake.Root.Child("rainbow-hints");
        Scenelet cloud = hints.Outline(Things.RainCloud, CloudHint).Scenelet;
        Scenelet sun = hints.Outline(Things.Sun, SunHint).Scenelet;
        sun.IsActive = false;
        keys.When(FILLED, () =>
        {
            cloud.IsActive = false;
            sun.IsActive = true;
        });
        return hints;
    }

    // The stranded boat says what the lake lacks, and what it lacks next.
    private static MultipleKeysDialogue BuildBoat(RoomBuilder lake)
    {
        Scenelet notice = lake.Root.Area("boat", ColliderShape.Box(5, 2.6f), Boat).Scenelet;
        MultipleKeysDialogue boat = notice.Add(new MultipleKeysDialogue
        {
            nameKey = "stranded-boat",
            keys = ["lake-boat-dry", "lake-boat-afloat", "lake-boat-rainbow"],
        });
        notice.Add(new DialogueInteraction());
        return boat;
    }

    /// <returns>Every band of colour, each to be faded in.</returns>
    private static IEnumerable<SpriteRenderer> BuildRainbow(Scenelet room, Vector2 road, bool hasArc)
    {
        Scenelet rainbow = room.Child("rainbow", road);
        rainbow.IsActive = false;
        SpriteRenderer path = rainbow.Picture("Story/rainbow-road", layer: SortingLayer.Ground);
        path.sortingOrder = GroundOrder.Floor;
        rainbow.Child("glitter", new Vector2(0, -2.4f)).Add(new ParticleEmitter
        {
            style = Particles.Sparkle with { Speed = 0.1f, Scale = (0.3f, 0.6f) },
            rate = 3,
            area = new Vector2(3.6f, 4),
            sortingLayer = SortingLayer.Glow,
        });
        yield return path;

        if (hasArc)
        {
            SpriteRenderer arc = rainbow.Picture("Story/rainbow-arc", layer: SortingLayer.Overhead);
            yield return arc;
        }
    }

    // The lake and its sky, while the colours come.
    private static Sequencer BuildShowing(Valley valley, RoomBuilder lake, Scenelet[] rainbows, SpriteRenderer[] colours)
    {
        Scenelet rig = valley.Stories.Child("rainbow");
        SimpleQuestCondition done = rig.Add(new SimpleQuestCondition { key = Quests.Rainbow.Name });
        return rig.Sequence(
            "showing",
            new ZoomInSequenceAction { target = lake.Point("rainbow-view", View), zoom = 11 },
            Pause(0.6f),
            Play(Audios.RaimbowBridge),
            Do(() =>
            {
                foreach (Scenelet rainbow in rainbows)
                {
                    rainbow.IsActive = true;
                }

                foreach (SpriteRenderer colour in colours)
                {
                    colour.colour = colour.colour with { A = 0 };
                    Tween.Alpha(colour, 1, RainbowSeconds);
                }
            }),
            Pause(RainbowSeconds + 2),
            new ZoomOutSequenceAction(),
            Do(done.MarkAsComplete));
    }

    // The landscape's wall across the strait is the gate's own: it shows until the way is open.
    private static Scenelet ShutTheStrait(RoomBuilder lake)
    {
        Scenelet wall = lake.Root.Find(DryLake.STRAIT).OrMissing();
        wall.Add(new DoorWal { door = lake.Root.Find("door-South").OrMissing().Require<Door>() });
        return wall;
    }
}
