using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Osk the seal, who is sweet on Marigold the sheep and longs to show her a sunrise. With the two of them and the sun
/// all on the beach, its night gives way to morning.
/// </summary>
public static class SunriseStory
{
    private const string SEEN = "sunrise-seen";

    // Most of the beach, but far enough from its edges that nobody standing in the next room is counted.
    private static readonly ColliderShape Shore = ColliderShape.Box(28, 11);
    private static readonly Vector2 ShoreMiddle = new(0, -0.5f);

    // The sea, the sky over it and the two of them on the sand.
    private static readonly Vector2 View = new(-2.4f, 2.8f);
    private const float ViewSize = 7.4f;

    private static readonly Peelable[] Watchers = [Cast.Osk, Cast.Marigold, Things.Sun];

    public static void Build(Valley valley)
    {
        valley[Rooms.FairyGlade].Sticker(Things.Sun, FairyGlade.Sun);
        valley[Rooms.Graveyard].Sticker(Things.Moon, Graveyard.Moon);
        RoomBuilder beach = valley[Rooms.SunriseBeach];
        beach.Sticker(Cast.Osk, SunriseBeach.Osk);
        valley[Rooms.MarketRow].Sticker(Cast.Marigold, MarketRow.Marigold);

        BuildLookout(valley, beach);
        valley.Awards(Quests.Sunrise, Achievement.bmrw_medal_love);
    }

    public static void Osk(CharacterBuilder osk)
    {
        // The moon is no use to him: there is night enough here already.
        osk.Says("osk-sunrise").Until(Quests.Sunrise).On(Things.Moon.Presence, Reactions.Puzzle, canBeRepeated: true);
        osk.Announces("osk-thanks");
        osk.Says("osk-content");
        osk.SaysIn(WeatherType.Rainy, "osk-rain");

        // Switching it on plays it.
        Scenelet shot = osk.Sticker.Root.Child("sunrise-shot");
        shot.IsActive = false;
        SimpleStickerSpawner medal = osk.Owes(Quests.Sunrise, Things.MedalOfLove);
        shot.Add(new SunriseLoverCutScene { focusCameraObject = shot.Shot((1.5f, 1.5f), size: 6), endStickerSpawner = medal });

        // Not before the spawner has been moved to his side.
        medal.Scenelet.After(Quests.Sunrise, () => shot.IsActive = true);
    }

    public static void Marigold(CharacterBuilder marigold)
    {
        marigold.Says("marigold-asleep");
        Chapter shorn = marigold.Says("marigold-wool");
        marigold.SaysAt(TimeState.Night, "marigold-night");
        marigold.SaysIn(WeatherType.Rainy, "marigold-rain");
        marigold.Gives(Quests.Sunrise, Things.Wool);

        // Wool is used up in trade, and a rug is wanted long after.
        marigold.HandsOutMore(shorn, Things.Wool);

        // Osk is the one who asked, so her story is moved on from outside.
        marigold.Sticker.Root.After(Quests.Sunrise, marigold.Behaviour.SetNextState);
    }

    // Outlines show where Marigold and the sun belong, but anywhere on the beach will do. Once all three are there,
    // they watch the morning for a moment before anybody says a word.
    private static void BuildLookout(Valley valley, RoomBuilder beach)
    {
        Scenelet lookout = beach.Root.Child("lookout");
        Scenelet hints = lookout.Child("hints");
        hints.Outline(Cast.Marigold, SunriseBeach.Marigold);
        hints.Outline(Things.Sun, SunriseBeach.Sun);
        valley.After(Quests.Sunrise, () => beach.Keys.SetStateKey(SEEN));
        beach.Keys.When(SEEN, () => lookout.IsActive = false);

        MixedEffectsEvent together = lookout.Area("shore", Shore, ShoreMiddle).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [.. Watchers.Select(one => new MixedEffectConditionData(one.Presence, one.Absence))],
        });
        SimpleQuestCondition sunrise = lookout.Add(new SimpleQuestCondition { key = Quests.Sunrise.Name });
        Sequencer morning = lookout.Sequence(
            "morning",
            Do(() => hints.IsActive = false),
            new ZoomInSequenceAction { target = beach.Point("view", View), zoom = ViewSize },
            Pause(4),
            new ZoomOutSequenceAction(),
            Do(sunrise.MarkAsComplete));
        together.onMixedEffectsCompleted.Add(morning.PlaySequence);
    }
}
