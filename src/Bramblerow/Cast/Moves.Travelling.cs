/*
 * Builds the loops for getting about. The gaits on foot start from Stride, which swings the feet,
 * and add their own bob and lean; hopping, flying and sliding set up their own loops. The clips
 * only animate the puppet: how fast a character travels is set on its NPCMovement, so a new length
 * here changes the pace of the steps alone.
 */
namespace Bramblerow;

// The ways of getting about.
public static partial class Moves
{
    /// <summary>
    /// Each hand swings against the foot on its side. A held thing swings back 16 of the hand's 24
    /// degrees, so it rocks by only 8.
    /// </summary>
    private static Clip Walk => Stride(0.42f, 34)
        .Bob("figure", 0.16f, times: 2)
        .Sway("figure", 2.5f)
        .Sway("handLeft", 24, phase: 0.5f)
        .Sway("handRight", 24)
        .Sway("propLeft", 16)
        .Sway("propRight", 16, phase: 0.5f);

    private static Clip Waddle => Stride(0.5f, 24).Bob("figure", 0.08f, times: 2).Sway("figure", 8).RaiseBoth((0, 22));

    /// <summary>
    /// The head sways by as much as the figure but the other way, and so stays level.
    /// </summary>
    private static Clip Shuffle => Stride(0.6f, 20).Bob("figure", 0.04f, times: 2).Sway("figure", 3).Sway("head", -3);

    private static Clip Trot => Stride(0.34f, 32).Bob("figure", 0.14f, times: 2).Sway("figure", 2).Sway("head", -4);

    /// <summary>
    /// A step takes 0.45 seconds here, against 0.17 in Trot.
    /// </summary>
    private static Clip Plod => Stride(0.9f, 16).Bob("figure", 0.06f, times: 2).Sway("figure", 1).Sway("head", -3);

    /// <summary>
    /// RaiseLeft reverses its angle and RaiseRight does not, so 70 and -85 turn the hands by -70
    /// and -85: both reach out to the same side.
    /// </summary>
    private static Clip Sneak => Stride(0.7f, 42)
        .Bob("figure", 0.12f, times: 2)
        .Turn("figure", (0, 8))
        .Stretch("eyes", (0, 1, 0.7f))
        .RaiseLeft((0, 70))
        .RaiseRight((0, -85));

    /// <summary>
    /// The feet swing together, without the half-round gap of Stride. The squash at 0.44 equals the
    /// one at 0, which joins landing to take-off.
    /// </summary>
    private static Clip Hop => Clip.Loop(0.44f)
        .Move("figure", (0.06f, 0, 0), (0.24f, 0, 0.45f, Ease.OutSine), (0.42f, 0, 0, Ease.InSine))
        .Stretch("figure", (0, 1.08f, 0.9f), (0.14f, 0.96f, 1.06f), (0.36f, 1, 1), (0.44f, 1.08f, 0.9f))
        .Sway("footLeft", 24)
        .Sway("footRight", 24)
        .Sway("ears", -7, phase: 0.1f)
        .RaiseBoth((0, 0), (0.28f, 36), (0.44f, 0));

    private static Clip Flop => Clip.Loop(0.56f)
        .Bob("figure", 0.22f)
        .Sway("figure", 6, phase: 0.15f)
        .Pulse("figure", -0.1f, 0.08f)
        .Sway("tail", 20, phase: 0.4f)
        .RaiseBoth((0, 0), (0.28f, 40), (0.56f, 0));

    private static Clip Drift => Clip.Loop(2.2f).Play(Hover).Turn("figure", (0, 10));

    /// <summary>
    /// The downstroke takes 0.17 and the upstroke 0.23, so the beat falls harder than it rises.
    /// </summary>
    private static Clip Fly => Clip.Loop(0.4f)
        .MouthOpen()
        .Bob("figure", 0.2f)
        .Turn("figure", (0, 10))
        .Turn("footLeft", (0, 40))
        .Turn("footRight", (0, 40))
        .Scale("handLeft", (0, 1.35f))
        .Scale("handRight", (0, 1.35f))
        .RaiseBoth((0, 115), (0.17f, 25), (0.4f, 115));

    /// <summary>
    /// Only the pose of a jump: nothing here lifts the figure.
    /// </summary>
    private static Clip Leap => Clip.Loop(0.5f)
        .Beaming()
        .MouthOpen()
        .RaiseBoth((0, 85), (0.25f, 105), (0.5f, 85))
        .Turn("footLeft", (0, -45))
        .Turn("footRight", (0, 35))
        .Sway("tail", 14);

    // Flat on the belly with the head up to see where it is going, the flippers back along the sides and the feet
    // trailing.
    private static Clip BellySlide => Clip.Loop(0.3f)
        .Beaming()
        .Turn("figure", (0, 84))
        .Move("figure", (0, 0.8f, 0.5f), (0.15f, 0.8f, 0.56f), (0.3f, 0.8f, 0.5f))
        .Turn("head", (0, -62))
        .RaiseBoth((0, 4), (0.15f, -8), (0.3f, 4))
        .Sway("footLeft", 12, times: 2)
        .Sway("footRight", 12, times: 2, phase: 0.5f);

    /// <summary>
    /// One round is two steps, the feet being half a round apart. That is why the gaits built on it
    /// bob the figure twice.
    /// </summary>
    private static Clip Stride(float seconds, float degrees) => Clip.Loop(seconds)
        .Sway("footLeft", degrees)
        .Sway("footRight", degrees, phase: 0.5f)
        .Sway("tail", 9, times: 2, phase: 0.25f)
        .Sway("ears", 3, times: 2, phase: 0.25f);
}
