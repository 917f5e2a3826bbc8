/*
 * Runs Hob's plot on the farm as a chain of state keys. A full bucket stood beside a dry sprout
 * waters it and sets that sprout's key, whose handler swaps the pictures and sets a quest key.
 * Once every sprout has its key, a hidden scenelet wakes and sends out the effect that Hob answers
 * by harvesting. The harvested key puts that scenelet and the grown sprouts away again.
 */
namespace Bramblerow;

/// <summary>Hob the rabbit, whose three sprouts have dried up, and the bucket that fills at any water.</summary>
public static class FarmStory
{
    private const string HARVESTED = "harvested";
    private const float SproutReach = 1.2f;

    // Water reaches only the sprout that it is poured beside.
    private const float PourReach = 0.5f;

    private static readonly Effect Ripe = new() { Name = "ripe" };

    private static readonly WorkAction Harvesting =
        new() { Name = "harvest", workingAnimationParameterName = "IsWorking", workingDuration = 3 };

    /// <summary>
    /// Made on first read and kept, so each full bucket shares the one conversion.
    /// </summary>
    private static StickerConversionData Emptying =>
        field ??= new() { Name = "emptying", converterData = [new(Things.FullBucket, Things.Bucket)] };

    public static void Build(Valley valley)
    {
        RoomBuilder farm = valley[Rooms.Farm];
        farm.Sticker(Cast.Hob, Farm.Hob);
        farm.Sticker(Things.Bucket, Farm.Bucket);
        farm.Root.Outline(Things.Bucket, Farm.Pond);
        Wells.Build(valley);

        Scenelet plot = farm.Root.Child("plot");
        StateKeysController keys = plot.SavedKeys("keys/farm/plot");
        Scenelet ripe = BuildHarvest(plot, keys);
        // Numbers follow position: the first sprout gets "sprout-1-watered" and "harvest-1".
        // Reordering the places would tie keys already saved to different sprouts.
        string[] watered = [.. Farm.Sprouts.Select((at, i) => BuildSprout(plot, keys, i + 1, at))];
        foreach (string key in watered)
        {
            // Runs for each sprout's key, in whatever order they are watered. With two of three
            // set, All is false and the harvest stays hidden; the third wakes it. The HARVESTED
            // check keeps a reaped plot from waking again.
            keys.When(key, () => ripe.IsActive = watered.All(keys.HasStateKey) && !keys.HasStateKey(HARVESTED));
        }

        valley.Awards(Quests.Harvest, Achievement.bmrw_medal_perseverance);
    }

    public static void Hob(CharacterBuilder hob)
    {
        hob.Says("hob-sprouts").Until(Quests.Harvest);
        hob.Announces("hob-thanks");
        hob.Says("hob-content");
        hob.SaysIn(WeatherType.Rainy, "hob-rain");
        hob.Gives(Quests.Harvest, Things.MedalOfPerseverance, Things.Shovel);
        // Needs no quest check, since the effect comes from the ripe scenelet, which is active
        // only between the last watering and the harvest.
        hob.Always(Ripe, Harvesting);
    }

    /// <summary>Pours itself out wherever it is stood up, and is an empty bucket again.</summary>
    public static void FullBucket(StickerBuilder bucket)
    {
        bucket.Sender.sendRadius = PourReach;
        Scenelet standing = bucket.World.Find(Things.FullBucket.Name).OrMissing();
        Scenelet pouring = bucket.World.Child("pouring");
        pouring.IsActive = false;
        pouring.Picture("Story/splash", (0.9f, 0.1f), SortingLayer.Ground).sortingOrder = GroundOrder.Marking;
        // Hung under the same scenelet as the splash, so that both show and hide together.
        Scenelet tipped = pouring.Picture(Things.FullBucket.Picture, (-0.2f, 0.3f)).Scenelet;
        tipped.Transform.LocalRotation = -50;

        bucket.World.Add(new Project.Actors.Objects.FullBucket
        {
            stickable = bucket.Stickable,
            conversionData = Emptying,
            animObject = pouring,
            mainGraphicsObjec = standing,
        });
    }

    /// <returns>The key that says it has been watered.</returns>
    private static string BuildSprout(Scenelet plot, StateKeysController keys, int number, Vector2 at)
    {
        Scenelet sprout = plot.Child($"sprout-{number}", at);
        Scenelet dry = sprout.Picture("Story/sprout-dry").Scenelet;
        Scenelet grown = sprout.Picture("Story/sprout-grown").Scenelet;
        grown.IsActive = false;
        Scenelet hint = sprout.Outline(Things.FullBucket, (1, 0)).Scenelet;

        DryPlant plant = sprout.Add(new DryPlant());
        // The outline at (1, 0) lies 0.6 from this circle's middle at (0.4, 0), well within its
        // radius of 1.2.
        MixedEffectsEvent thirst = sprout.Area("thirst", ColliderShape.Circle(SproutReach), (0.4f, 0)).Scenelet
            .Add(new MixedEffectsEvent { conditions = [new(Things.FullBucket.Presence, Things.FullBucket.Absence)] });
        thirst.onMixedEffectsCompleted.Add(plant.WaterPlant);

        string key = $"sprout-{number}-watered";
        // Watering only sets the key. The pictures and the quest key change in the key's handler,
        // so they follow the saved state.
        plant.onWatered.Add(() => keys.SetStateKey(key));
        keys.When(key, () =>
        {
            plant.SetWatered();
            dry.IsActive = false;
            hint.IsActive = false;
            grown.IsActive = true;
            Global.Quests.SetKey($"harvest-{number}");
        });
        keys.When(HARVESTED, () => grown.IsActive = false);
        return key;
    }

    // Once all three are up, Hob comes over and digs, wherever he was standing in the farm.
    private static Scenelet BuildHarvest(Scenelet plot, StateKeysController keys)
    {
        // Carries the sender, the work area and its spot together, so one switch turns the whole
        // harvest on or off. It stands at the second sprout, and the points below are measured
        // from there.
        Scenelet ripe = plot.Child("ripe", Farm.Sprouts[1]);
        ripe.IsActive = false;
        ripe.Add(new SimpleEffectActor());
        ripe.Add(new EffectSender { effects = [Ripe], sendRadius = RoomPlan.Size.X / 2 });
        WorkArea area = ripe.Add(new WorkArea { stickerToSpawn = Things.Carrot, onWorkedFinishedStateKey = HARVESTED });
        ripe.Child("spot").Add(new WorkSpot
        {
            workPoint = ripe.Child("stand", new Vector2(0.4f, 0.9f)).Transform,
            spawnPoint = ripe.Child("crop-out", new Vector2(-2.6f, 0.9f)).Transform,
        });

        area.onWorkFinished.Add(() => Audios.Play(Audios.GoodHit));
        keys.When(HARVESTED, () => ripe.IsActive = false);
        return ripe;
    }
}
