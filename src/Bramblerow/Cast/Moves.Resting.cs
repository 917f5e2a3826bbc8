/*
 * Builds the loops for staying in one place, from breathing and talking to sitting and sleeping. A
 * pose is set by lone keys at 0, which hold, and small sways and pulses keep it alive. Sit and
 * Crouch begin from Breathe and keep its length of 2.6, while Blink, Talk and Flutter touch only a
 * part or two.
 */
namespace Bramblerow;

// The ways of staying in one place.
public static partial class Moves
{
    /// <summary>
    /// The phases differ, so torso, head, tail and ears do not all turn at once. The arms are
    /// furthest out at 1.3, halfway through.
    /// </summary>
    private static Clip Breathe => Clip.Loop(2.6f)
        .Pulse("torso", 0.03f, 0.04f)
        .Bob("head", 0.04f, phase: 0.08f)
        .Sway("tail", 5, phase: 0.2f)
        .Sway("ears", 2, phase: 0.3f)
        .RaiseBoth((0, 0), (1.3f, 6), (2.6f, 0));

    /// <summary>
    /// One blink at 2.97, then a quick pair at 6.77 and 6.97. As 7.3 is no multiple of Breathe's
    /// 2.6, blinks do not keep falling at the same point of a breath.
    /// </summary>
    private static Clip Blink => Clip.Loop(7.3f).Stretch(
        "eyes",
        (2.9f, 1, 1), (2.97f, 1.1f, 0.1f), (3.08f, 1, 1),
        (6.7f, 1, 1), (6.77f, 1.1f, 0.1f), (6.88f, 1, 1), (6.97f, 1.1f, 0.1f), (7.08f, 1, 1));

    /// <summary>
    /// The mouth is open for 0.13, 0.2 and 0.22, uneven as speech is, and shut from 0.72 to the end
    /// of the round.
    /// </summary>
    private static Clip Talk => Clip.Loop(0.9f)
        .Show("mouth", (0, true), (0.13f, false), (0.2f, true), (0.4f, false), (0.5f, true), (0.72f, false))
        .Bob("head", 0.03f, times: 3)
        .Sway("head", 2);

    /// <summary>
    /// Three pants to a round, so one every 0.4 seconds.
    /// </summary>
    private static Clip Pant => Clip.Loop(1.2f)
        .MouthOpen()
        .Pulse("torso", 0.02f, 0.04f, times: 3)
        .Bob("head", 0.025f, times: 3)
        .Sway("ears", 2, times: 3)
        .Sway("tail", 16, times: 3);

    private static Clip Hover => Clip.Loop(2.2f)
        .Bob("figure", 0.25f)
        .Sway("figure", 2.5f, phase: 0.2f)
        .Sway("footLeft", 10, phase: 0.3f)
        .Sway("footRight", 10, phase: 0.4f)
        .Sway("tail", 8, phase: 0.3f)
        .RaiseBoth((0, 14), (1.1f, 0), (2.2f, 14));

    private static Clip Flutter => Clip.Loop(0.18f).Pulse("wings", -0.35f, 0.04f);

    // Seen from the front, someone sitting down has both feet splayed out before them, swinging idly.
    private static Clip Sit => Clip.Loop(2.6f)
        .Play(Breathe)
        .Move("figure", (0, 0, -0.2f))
        .Stretch("figure", (0, 1.03f, 0.97f))
        .Turn("footLeft", (0, -62))
        .Turn("footRight", (0, 62))
        .Sway("footLeft", 8, times: 2)
        .Sway("footRight", 8, times: 2, phase: 0.5f)
        .RaiseBoth((0, 14));

    /// <summary>
    /// Both feet turn the same way, where Sit splays them apart with -62 and 62.
    /// </summary>
    private static Clip Crouch => Clip.Loop(2.6f)
        .Play(Breathe)
        .Move("figure", (0, 0, -0.2f))
        .Turn("legs/footLeft", (0, -65))
        .Turn("legs/footRight", (0, -65));

    /// <summary>
    /// A positive angle lifts an arm outwards, so -14 draws both in towards the body.
    /// </summary>
    private static Clip Droop => Clip.Loop(3.4f)
        .Turn("head", (0, 9))
        .Move("head", (0, 0, -0.08f))
        .Move("eyes", (0, -0.02f, -0.05f))
        .Stretch("ears", (0, 1.1f, 0.75f))
        .Turn("tail", (0, -16))
        .RaiseBoth((0, -14))
        .Pulse("figure", 0.02f, -0.03f);

    /// <summary>
    /// The head sinks from 7 to 14 over 2.6 seconds and comes back up in 0.8, like someone nodding
    /// off.
    /// </summary>
    private static Clip Doze => Clip.Loop(3.4f)
        .EyesShut()
        .Turn("head", (0, 7), (2.6f, 14), (3.4f, 7))
        .Move("head", (0, 0, -0.06f))
        .Turn("tail", (0, -12))
        .RaiseBoth((0, -10))
        .Pulse("torso", 0.06f, 0.04f);

    /// <summary>
    /// With the legs hidden, the figure can sink by 0.26 without feet showing beneath it.
    /// </summary>
    private static Clip Wallow => Clip.Loop(3.6f)
        .EyesShut()
        .Show("legs", (0, false))
        .Move("figure", (0, 0, -0.26f))
        .Move("head", (0, 0, -0.22f))
        .Turn("head", (0, 6))
        .Turn("tail", (0, -25))
        .Sway("head", 1.5f, phase: 0.3f)
        .Pulse("torso", 0.03f, 0.08f);
}
