/*
 * Puts together a graph of movements for each character, keyed by the states and triggers that the
 * game sets. Living supplies what is common, OnAllFours changes it for some, and the properties
 * add or restate single entries. The graphs are built once, from top to bottom, so one that
 * extends another has to stand below it. Some characters share a graph, so While, On and Under
 * have to hand back a new one and leave the old as it was.
 */
namespace Bramblerow;

/// <summary>What each of the cast can do. The parameters are the names by which the game asks for it.</summary>
public static partial class Moves
{
    /// <summary>Breathing, blinking, walking, talking and the gestures that anyone may be asked for.</summary>
    public static AnimationGraph Everyday { get; } = Living(Breathe, Walk);

    /// <summary>
    /// Unrolling is a trigger whose clip plays once, while studying loops for as long as its state
    /// is set.
    /// </summary>
    public static AnimationGraph Tolvi { get; } = Everyday
        .While("IsOnStickerSheet", StudySheet)
        .While("IsJumping", Leap)
        .On("OpenStickerSheet", UnrollSheet)
        .On("Interact", Reach);

    public static AnimationGraph Rusk { get; } = Tolvi.While("IsSneaking", Sneak);

    public static AnimationGraph LittleTolvi { get; } = Tolvi;

    public static AnimationGraph Father { get; } = Everyday.On("Interact", Reach);

    public static AnimationGraph Pim { get; } = Everyday;

    public static AnimationGraph Bevis { get; } = Everyday.While("IsWorking", Saw);

    public static AnimationGraph Gudrun { get; } = Living(Breathe, Waddle);

    public static AnimationGraph Fen { get; } = Everyday.While("IsPlaying", Fiddle);

    public static AnimationGraph FenWithViolin { get; } = Fen;

    public static AnimationGraph Hob { get; } = Living(Breathe, Hop).While("IsWorking", Hoe);

    public static AnimationGraph Quill { get; } = Living(Breathe, Waddle);

    /// <summary>
    /// The footfalls belong to the travelling clip, so they sound only while it plays. Wallow is
    /// named again to lengthen its fade from the 0.5 of OnAllFours to 0.7.
    /// </summary>
    public static AnimationGraph Humbert { get; } =
        OnAllFours(Breathe, Plod.At(0, FordStory.Footfall).At(0.45f, FordStory.Footfall))
            .While("IsSleeping", Wallow, fade: 0.7f);

    public static AnimationGraph Osk { get; } = Living(Breathe, Flop);

    public static AnimationGraph Marigold { get; } = Everyday;

    public static AnimationGraph Moss { get; } = Living(Breathe, Shuffle);

    public static AnimationGraph Brock { get; } = Everyday.While("IsWorking", SwingPickaxe);

    public static AnimationGraph Skye { get; } = Living(Breathe, Fly).On("Flap", Flap);

    public static AnimationGraph Saffron { get; } = Everyday.While("IsWorking", Rummage);

    public static AnimationGraph Hazel { get; } = Living(Breathe, Waddle).While("IsCasting", Conjure);

    public static AnimationGraph HazelMoonlit { get; } = Hazel;

    public static AnimationGraph Ghost { get; } = Living(Hover, Drift);

    public static AnimationGraph Fairy { get; } = Ghost.Under(Flutter);

    public static AnimationGraph Cat { get; } = OnAllFours(Breathe, Trot);

    public static AnimationGraph Dog { get; } = OnAllFours(Pant, Trot).While("IsBarking", Bark);

    public static AnimationGraph Penguin { get; } = Living(Breathe, Waddle)
        .While("IsJumping", BellySlide)
        .On("Flap", Flap);

    public static AnimationGraph Tansy { get; } = Everyday;

    public static AnimationGraph Mole { get; } = Living(Breathe, Shuffle).While("IsChanting", Chant);

    /// <summary>
    /// The travelling clip answers to IsRunning, whatever the gait. Talking has a graph of its own
    /// beneath the rest, so the mouth can move while the body sits or dances, and TalksAloud
    /// switches it without touching the other states.
    /// </summary>
    private static AnimationGraph Living(Clip rest, Clip travel) => AnimationGraph.Resting(rest)
        .While("IsSitting", Sit)
        .While("IsSad", Droop, fade: 0.4f)
        .While("IsDancing", Dance)
        .While("IsPointing", Point)
        .While("IsWorking", Rummage)
        .While("IsRunning", travel)
        .While("IsLaughing", Laugh)
        .While("IsSleeping", Doze, fade: 0.5f)
        .On("SayHi", Wave)
        .On("Cheer", Cheer)
        .On("Shrug", Shrug)
        .On("Pet", Nuzzle)
        .Under(Blink)
        .Under(AnimationGraph.Resting().While("IsTalking", Talk));

    /// <summary>
    /// Living has already given these names other clips. The entries here come later and have to
    /// win over them, as does IsWorking where a single character restates it.
    /// </summary>
    private static AnimationGraph OnAllFours(Clip rest, Clip travel) => Living(rest, travel)
        .While("IsSitting", Crouch)
        .While("IsSleeping", Wallow, fade: 0.5f)
        .On("SayHi", Bounce)
        .On("Cheer", Bounce);
}
