namespace Kreo.Tweening;

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far a movement has come when this fraction of its time has passed; exact at both ends.</summary>
    public static float At(this Ease ease, float time) => time switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => Between(ease, time),
    };

    private static float Between(Ease ease, float time) => ease switch
    {
        Ease.InSine => 1 - float.CosPi(time / 2),
        Ease.OutSine => float.SinPi(time / 2),
        Ease.InOutSine => (1 - float.CosPi(time)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - time, 3),
        Ease.InOutCubic => BothEnds(Ease.OutCubic, time),
        Ease.OutBack => Overshoot(time),
        Ease.OutElastic => Spring(time),
        Ease.OutBounce => Bounce(time),
        Ease.InOutBounce => BothEnds(Ease.OutBounce, time),
        _ => time,
    };

    // The second half is the given ending; the first is its mirror image.
    private static float BothEnds(Ease ending, float time) =>
        time < 0.5f ? (1 - ending.At(1 - (2 * time))) / 2 : (1 + ending.At((2 * time) - 1)) / 2;

    private static float Overshoot(float time)
    {
        // This pull takes it a tenth past the end.
        const float Pull = 1.7f;
        float left = 1 - time;
        return 1 + (left * left * (Pull - ((Pull + 1) * left)));
    }

    private static float Spring(float time)
    {
        const float Period = 0.3f;
        const float Damping = 7;
        return 1 - (MathF.Exp(-Damping * time) * float.CosPi(2 * time / Period));
    }

    // A fall that takes one beat, then three hops, each half as long as the one before.
    private static float Bounce(float time)
    {
        const float Beats = 1 + 1 + 0.5f + 0.25f;
        float beat = time * Beats;
        (float peak, float reach) = beat switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - ((reach * reach) - ((beat - peak) * (beat - peak)));
    }
}
