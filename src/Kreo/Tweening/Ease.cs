namespace Kreo.Tweening;

/// <summary>The shape of a movement: "in" softens its start, "out" its end.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    OutCubic,
    InOutCubic,

    /// <summary>Overshoots a little and comes back.</summary>
    OutBack,

    /// <summary>Overshoots and settles like a spring.</summary>
    OutElastic,

    /// <summary>Lands like a dropped ball.</summary>
    OutBounce,
    InOutBounce,
}
