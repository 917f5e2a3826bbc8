/*
 * Builds the clips for handling the sticker sheet, working with tools, playing music and casting.
 * Each is a property that makes its clip when read, so the graphs can use them whatever the order
 * in which static members are set up. Play folds one clip into another, and both tool swings come
 * from one shared method. The loops return to the values they began with, so that they repeat
 * without a jump.
 */
namespace Bramblerow;

// The things that only some of the cast do, most of them with a prop.
public static partial class Moves
{
    private static Clip Reach => Clip.Once(0.36f)
        .RaiseLeft((0, 0), (0.12f, 70, Ease.OutBack), (0.36f, 0))
        .Turn("figure", (0, 0), (0.12f, 6), (0.36f, 0));

    /// <summary>
    /// Both sheet clips below are built on this one, so the arms stay at -12 when unrolling gives
    /// way to studying.
    /// </summary>
    private static Clip HoldSheet => Clip.Still.Show("sheet", (0, true)).RaiseBoth((0, -12));

    private static Clip UnrollSheet => Clip.Once(0.3f)
        .Play(HoldSheet)
        .Stretch("sheet", (0, 0.1f, 1), (0.3f, 1, 1, Ease.OutBack));

    private static Clip StudySheet => Clip.Loop(2.6f)
        .Play(Breathe)
        .Play(HoldSheet)
        .Move("eyes", (0, -0.03f, -0.03f), (1.3f, 0.03f, -0.03f), (2.6f, -0.03f, -0.03f))
        .Sway("head", 3)
        .Sway("sheet", 2);

    /// <summary>
    /// The arms work in turn: the left is at 20 while the right is at -65, and 0.25 seconds later
    /// they are at 65 and -20.
    /// </summary>
    private static Clip Rummage => Clip.Loop(0.5f)
        .Turn("figure", (0, 5))
        .Turn("head", (0, 6))
        .Bob("head", 0.04f, times: 2)
        .RaiseLeft((0, 20), (0.25f, 65), (0.5f, 20))
        .RaiseRight((0, -65), (0.25f, -20), (0.5f, -65))
        .Sway("tail", 10);

    private static Clip Saw => Clip.Loop(0.4f)
        .Turn("figure", (0, 7), (0.2f, 2), (0.4f, 7))
        .Turn("head", (0, 6))
        .Stretch("eyes", (0, 1, 0.7f))
        .RaiseLeft((0, 65), (0.2f, 5), (0.4f, 65))
        .Turn("propLeft", (0, -55))
        .Sway("tail", 12);

    private static Clip Hoe => Swing(0.8f, 0.5f);

    /// <summary>
    /// The sound falls at 0.43 because Swing lands its blow 0.08 after the highest point, here
    /// 0.35. Change the two together.
    /// </summary>
    private static Clip SwingPickaxe => Swing(0.5f, 0.35f)
        .Show("pickaxe", (0, true))
        .At(0.43f, _ => Audios.Play(Audios.SFX_Pickaxe));

    // The violin goes up under the chin, its neck out along the raised left arm, and the bow crosses it.
    private static Clip Fiddle => Clip.Loop(2)
        .EyesShut()
        .Sway("figure", 4)
        .Turn("head", (0, 6))
        .Sway("ears", 6, phase: 0.15f)
        .RaiseLeft((0, 64))
        .RaiseRight((0, -62))
        .Turn("propRight", (0, 66))
        .Sway("handRight", 14, times: 4)
        .Sway("propRight", -14, times: 4)
        .Sway("footLeft", 10, times: 4);

    private static Clip Conjure => Clip.Loop(1.2f)
        .EyesShut()
        .MouthOpen()
        .Move("figure", (0, 0, 0.3f))
        .Bob("figure", 0.15f)
        .Sway("head", 5)
        .RaiseBoth((0, 70), (0.6f, 95), (1.2f, 70));

    private static Clip Chant => Clip.Loop(2.4f)
        .EyesShut()
        .MouthOpen()
        .Sway("figure", 5)
        .Pulse("mouth", -0.2f, 0.3f, times: 2)
        .RaiseBoth((0, 45), (1.2f, 75), (2.4f, 45));

    /// <summary>Lifts the tool in the left hand slowly and brings it down hard.</summary>
    private static Clip Swing(float seconds, float highest)
    {
        // The blow has to fall within the loop. The hoe lands at 0.58 of its 0.8 seconds and holds
        // that pose until the loop starts again.
        float blow = highest + 0.08f;
        return Clip.Loop(seconds)
            .RaiseLeft((0, 35), (highest, 100), (blow, 35, Ease.InSine))
            .Turn("propLeft", (0, 85), (highest, 0), (blow, 85, Ease.InSine))
            .Turn("figure", (0, 8), (highest, -6), (blow, 8, Ease.InSine))
            .Stretch("figure", (0, 1.04f, 0.95f), (highest, 0.98f, 1.04f), (blow, 1.04f, 0.95f, Ease.InSine))
            .Stretch("eyes", (0, 1, 0.75f));
    }
}
