using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// The lost brotherhood. Five hooded moles have lost their way about the valley; seated together on their cushions in
/// the hall under the Giant's head, they raise the statue of the First Mole, who has never seen the sun nor the moon.
/// Shown each, it takes on its light look or its dark one.
/// </summary>
public static class BrotherhoodStory
{
    private const string CHANTING = "IsChanting";

    // Where each of them lost the way: somewhere at the edge of things, but in plain sight.
    private static readonly (Character Mole, RoomPlan Room, Vector2 At)[] Hideaways =
    [
        (Cast.Wick, Rooms.BeaversYard, BeaversYard.Hideaway),
        (Cast.Footnote, Rooms.MarketRow, MarketRow.Hideaway),
        (Cast.Ladle, Rooms.Farm, Farm.Hideaway),
        (Cast.Yore, Rooms.Graveyard, Graveyard.Hideaway),
        (Cast.Titch, Rooms.MountainPass, MountainPass.Hideaway),
    ];

    public static IReadOnlyList<Character> Moles { get; } = [.. Hideaways.Select(hideaway => hideaway.Mole)];

    public static void Build(Valley valley)
    {
        Dictionary<Character, Stickable> moles = Hideaways.ToDictionary(
            hideaway => hideaway.Mole,
            hideaway => valley[hideaway.Room].Sticker(hideaway.Mole, hideaway.At));

        RoomBuilder cave = valley[Rooms.BrotherhoodCave];
        Scenelet hall = cave.Root.Child("brotherhood");
        SimpleDialogue plinth = hall
            .Notice("plinth", "plinth-read", ColliderShape.Box(3, 3.6f), BrotherhoodCave.Statue + new Vector2(0, 1.6f)).Scenelet
            .Require<SimpleDialogue>();
        MoleSeats.Build(cave, hall, plinth);
        BuildRising(valley, cave, hall, moles[Cast.Yore]);
        BrotherhoodShrine.Build(valley, cave, hall, plinth);
    }

    public static void Wick(CharacterBuilder wick) => Brother(wick, "wick", Quests.WickSeated);

    public static void Footnote(CharacterBuilder footnote) => Brother(footnote, "footnote", Quests.FootnoteSeated);

    public static void Ladle(CharacterBuilder ladle) => Brother(ladle, "ladle", Quests.LadleSeated);

    public static void Yore(CharacterBuilder yore) => Brother(yore, "yore", Quests.YoreSeated);

    public static void Titch(CharacterBuilder titch) => Brother(titch, "titch", Quests.TitchSeated);

    // Each wants the hall, under a quest mark, until all five sit in it; then he speaks of the statue. Each has a part
    // of his own in the brotherhood, since a quest that one of them completes would leave the others waiting.
    private static void Brother(CharacterBuilder mole, string name, QuestData part)
    {
        mole.Says($"{name}-lost").Until(part);
        mole.Says($"{name}-united");
        mole.SaysIn(WeatherType.Rainy, $"{name}-rain");
    }

    // Once the fifth brother sits down, the First Mole rises on her plinth, and the eldest says what she lacks.
    private static void BuildRising(Valley valley, RoomBuilder cave, Scenelet hall, Stickable yore)
    {
        valley.Stories.Add(new SimpleQuest { quest = Quests.Brotherhood });
        valley.Awards(Quests.Brotherhood, Achievement.bmrw_lost_brotherhood);

        SimpleStickerSpawner statue = hall.Owed(Quests.Brotherhood, Things.Statue, BrotherhoodCave.Statue);
        (statue.fadeInAnimation, statue.useScaleAnimation) = (true, false);
        statue.useCustomAudio = true;
        statue.audioId = new AudioId(Audios.BrotherhoodstatueAppear);
        Sequencer rising = hall.Sequence(
            "rising",
            [
                new ZoomInSequenceAction { target = cave.Point("plinth", BrotherhoodCave.Statue + new Vector2(0, 1.2f)), zoom = 7 },
                .. Moles.Select(mole => Begin(mole, CHANTING)),
                Pause(1.2f),
                Do(statue.SpawnSticker),
                new ShakeVerticalSequenceAction { force = 0.3f },
                Pause(2.4f),
                .. Moles.Select(mole => End(mole, CHANTING)),
                Say(yore, "yore-secret"),
                new ZoomOutSequenceAction(),
            ]);
        valley.After(Quests.Brotherhood, rising.PlaySequence);
    }
}
