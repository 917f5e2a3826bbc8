namespace Kreo.Numerics;

/// <summary>The small sums that the standard library lacks. Angles are degrees, anticlockwise from the right.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>How far a value lies from one end to the other, kept within 0 and 1.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float StepTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + (MathF.Sign(to - from) * step);

    public static Vector2 StepTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + ((to - from).Direction() * step);

    /// <summary>A point on the curve from start to end that bends towards the handle.</summary>
    public static Vector2 Bezier(Vector2 start, Vector2 handle, Vector2 end, float progress) =>
        Vector2.Lerp(Vector2.Lerp(start, handle, progress), Vector2.Lerp(handle, end, progress), progress);

    /// <summary>The vector at length 1, or zero when it is too short to point anywhere.</summary>
    public static Vector2 Direction(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    public static Vector2 NoLongerThan(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Direction() * length : vector;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }
}
