/*
 * Builds tweens over plain values, transforms and opacity. Each factory wraps a write in a
 * function of eased progress, and the constructor registers the tween with the engine, so calling
 * one is enough to start it. Those that name only a goal go through Towards, which reads the start
 * just before the first write. Rotate shifts that start by whole turns: from 350 to 10 it begins
 * at -10 and turns 20 degrees, not 340.
 */
namespace Kreo.Tweening;

// What can be tweened. A tween that is given no starting value takes the one it finds at its first step.
public sealed partial class Tween
{
    /// <summary>
    /// The blend isn't clamped, so an ease that overshoots passes the goal: from 0 to 100, an
    /// amount of 1.1 writes 110.
    /// </summary>
    public static Tween Value(Scenelet owner, float from, float to, float seconds, Action<float> write) =>
        new(owner, seconds, amount => write(float.Lerp(from, to, amount)));

    public static Tween Value(Scenelet owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> write) =>
        new(owner, seconds, amount => write(Vector2.Lerp(from, to, amount)));

    public static Tween Colour(Scenelet owner, Colour from, Colour to, float seconds, Action<Colour> write) =>
        new(owner, seconds, amount => write(Numerics.Colour.Lerp(from, to, amount)));

    /// <summary>Moves it to a point in the world.</summary>
    public static Tween Move(Scenelet target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, at => at.Position, (at, point) => at.Position = point);

    public static Tween MoveLocal(Scenelet target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, at => at.LocalPosition, (at, point) => at.LocalPosition = point);

    /// <summary>Moves it to a height in the world, and leaves it free to move sideways.</summary>
    public static Tween MoveY(Scenelet target, float to, float seconds) =>
        Towards(target, to, seconds, at => at.Position.Y, (at, y) => at.Position = at.Position with { Y = y });

    public static Tween Scale(Scenelet target, Vector2 to, float seconds) =>
        Towards(target, to, seconds, at => at.LocalScale, (at, scale) => at.LocalScale = scale);

    /// <summary>
    /// Y is read afresh at each write, so a ScaleY tween can run alongside without either undoing
    /// the other.
    /// </summary>
    public static Tween ScaleX(Scenelet target, float to, float seconds) =>
        Towards(target, to, seconds, at => at.LocalScale.X, (at, x) => at.LocalScale = at.LocalScale with { X = x });

    public static Tween ScaleY(Scenelet target, float to, float seconds) =>
        Towards(target, to, seconds, at => at.LocalScale.Y, (at, y) => at.LocalScale = at.LocalScale with { Y = y });

    /// <summary>Turns it to a local angle by the shorter way round.</summary>
    public static Tween Rotate(Scenelet target, float to, float seconds) => Towards(
        target,
        to,
        seconds,
        at => to + MathF.IEEERemainder(at.LocalRotation - to, 360),
        (at, angle) => at.LocalRotation = angle);

    /// <summary>
    /// The transform is ignored; the scenelet serves only as owner, so the tween ends when that is
    /// destroyed.
    /// </summary>
    public static Tween Alpha(IFadeable target, float to, float seconds) =>
        Towards(target.Scenelet, to, seconds, _ => target.Alpha, (_, alpha) => target.Alpha = alpha);

    private static Tween Towards(
        Scenelet owner, float to, float seconds, Func<Transform, float> read, Action<Transform, float> write)
    {
        // Both lambdas share this variable. The first step fills it before writing, so this zero
        // is never blended from.
        float from = 0;
        return new Tween(owner, seconds, amount => write(owner.Transform, float.Lerp(from, to, amount)))
        {
            // Runs once, after any delay, so a tween put off by After starts from wherever the
            // target has got to by then.
            begin = () => from = read(owner.Transform),
        };
    }

    private static Tween Towards(
        Scenelet owner, Vector2 to, float seconds, Func<Transform, Vector2> read, Action<Transform, Vector2> write)
    {
        Vector2 from = default;
        return new Tween(owner, seconds, amount => write(owner.Transform, Vector2.Lerp(from, to, amount)))
        {
            begin = () => from = read(owner.Transform),
        };
    }
}
