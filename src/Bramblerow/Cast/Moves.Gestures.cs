/*
 * Builds the clips that show feelings, from keys that pair a time with an angle, offset or scale
 * for a named part of the puppet. Each property runs its whole chain again when it is read, so one
 * clip can start from another, as Cheer does from Bounce. Clips made with Once bring the parts
 * they key back to rest by the end, while those made with Loop go round again. The arm and face
 * helpers are in the posing part of the class.
 */
namespace Bramblerow;

// The ways of showing a feeling.
public static partial class Moves
{
    /// <summary>
    /// Three waves, at 0.2, 0.5 and 0.8, with dips to 65 between. At each peak RaiseLeft turns the
    /// hand by -105 and what it holds by +105.
    /// </summary>
    private static Clip Wave => Clip.Once(1)
        .MouthOpen()
        .RaiseLeft((0, 0), (0.2f, 105), (0.35f, 65), (0.5f, 105), (0.65f, 65), (0.8f, 105), (1, 0))
        .Scale("handLeft", (0, 1), (0.2f, 1.15f), (0.8f, 1.15f), (1, 1))
        .Turn("head", (0, 0), (0.25f, -8), (0.8f, -8), (1, 0))
        .Sway("tail", 10, times: 2);

    /// <summary>
    /// The arms peak at 0.25 and 0.7, close to the tops of the two hops at 0.3 and 0.68, and dip as
    /// the figure lands at 0.5.
    /// </summary>
    private static Clip Cheer => Bounce.RaiseBoth((0, 0), (0.25f, 100), (0.5f, 60), (0.7f, 100), (1, 0));

    /// <summary>
    /// Two hops, the second lower: 0.6, then 0.4. OutSine slows each rise and InSine quickens each
    /// fall, as weight would. The figure squashes before the leap and around each landing.
    /// </summary>
    private static Clip Bounce => Clip.Once(1)
        .Beaming()
        .MouthOpen()
        .Move(
            "figure",
            (0.1f, 0, 0), (0.3f, 0, 0.6f, Ease.OutSine), (0.5f, 0, 0, Ease.InSine),
            (0.68f, 0, 0.4f, Ease.OutSine), (0.86f, 0, 0, Ease.InSine))
        .Stretch(
            "figure",
            (0, 1, 1), (0.1f, 1.1f, 0.88f), (0.22f, 0.95f, 1.07f), (0.42f, 1, 1), (0.5f, 1.08f, 0.92f),
            (0.62f, 0.97f, 1.04f), (0.88f, 1.06f, 0.94f), (1, 1, 1))
        .Sway("ears", 5, times: 2)
        .Sway("tail", 18, times: 4);

    /// <summary>
    /// The sound starts at 0.05, while the head is still jerking up to its peak at 0.08. All is
    /// still again by 0.3 but the tail, which leaves a pause before the next bark.
    /// </summary>
    private static Clip Bark => Clip.Loop(0.65f)
        .MouthOpen()
        .At(0.05f, _ => Audios.Play(Audios.Dog))
        .Move("head", (0, 0, 0), (0.08f, 0, 0.14f, Ease.OutSine), (0.3f, 0, 0, Ease.InSine))
        .Turn("head", (0, 0), (0.08f, -9), (0.3f, 0))
        .Stretch("figure", (0, 1, 1), (0.08f, 0.96f, 1.05f), (0.3f, 1, 1))
        .Sway("tail", 22, times: 3);

    // The shoulders come up round the head, which sinks between them; the hands open only a little way out.
    private static Clip Shrug => Clip.Once(1)
        .EyesShut()
        .RaiseBoth((0, 0), (0.25f, 34, Ease.OutBack), (0.7f, 34), (1, 0))
        .Move("handLeft", (0, 0, 0), (0.25f, 0, 0.1f), (0.7f, 0, 0.1f), (1, 0, 0))
        .Move("handRight", (0, 0, 0), (0.25f, 0, 0.1f), (0.7f, 0, 0.1f), (1, 0, 0))
        .Move("head", (0, 0, 0), (0.25f, 0, -0.12f), (0.7f, 0, -0.12f), (1, 0, 0))
        .Turn("head", (0, 0), (0.25f, -12), (0.7f, -12), (1, 0))
        .Stretch("torso", (0, 1, 1), (0.25f, 1.04f, 0.96f), (0.7f, 1.04f, 0.96f), (1, 1, 1));

    // Doubled up: both hands hold the belly, the head is thrown back, and everything shakes with it.
    private static Clip Laugh => Clip.Loop(0.72f)
        .Beaming()
        .MouthOpen()
        .Turn("figure", (0, -6), (0.18f, -3), (0.36f, -6), (0.54f, -3), (0.72f, -6))
        .Turn("head", (0, -14))
        .Bob("head", 0.09f, times: 4)
        .Pulse("torso", 0.08f, -0.04f, times: 4)
        .RaiseBoth((0, -34), (0.18f, -40), (0.36f, -34), (0.54f, -40), (0.72f, -34))
        .Sway("ears", 6, times: 4)
        .Sway("tail", 12, times: 2);

    private static Clip Nuzzle => Clip.Once(1)
        .Beaming()
        .Turn("head", (0, 0), (0.2f, -14), (0.45f, 6), (0.7f, -14), (1, 0))
        .Pulse("figure", 0.05f, -0.07f, times: 2)
        .Sway("tail", 22, times: 5);

    /// <summary>
    /// The arms take turns, one at 80 while the other is at 10. First and last keys agree, so the
    /// loop has no jump.
    /// </summary>
    private static Clip Dance => Clip.Loop(1)
        .Beaming()
        .Bob("figure", 0.12f, times: 2)
        .Sway("figure", 6, phase: 0.25f)
        .Sway("head", 6, phase: 0.35f)
        .Sway("tail", 14)
        .RaiseLeft((0, 10), (0.5f, 80), (1, 10))
        .RaiseRight((0, 80), (0.5f, 10), (1, 80));

    /// <summary>
    /// As long as Breathe, so that one whole breath fits each round. A lone key at 0 holds its
    /// value throughout.
    /// </summary>
    private static Clip Point => Clip.Loop(2.6f)
        .Play(Breathe)
        .RaiseLeft((0, 58))
        .Stretch("handLeft", (0, 1.2f, 1.2f))
        .Turn("head", (0, -10));

    /// <summary>
    /// Each lift follows a downstroke: the arms are down at 0.26 and 0.54, and the figure is
    /// highest at 0.3 and 0.6.
    /// </summary>
    private static Clip Flap => Clip.Once(1)
        .MouthOpen()
        .RaiseBoth((0, 0), (0.12f, 105), (0.26f, 20), (0.4f, 105), (0.54f, 20), (0.68f, 105), (1, 0))
        .Move("figure", (0.1f, 0, 0), (0.3f, 0, 0.25f), (0.42f, 0, 0.15f), (0.6f, 0, 0.4f), (0.95f, 0, 0));
}
