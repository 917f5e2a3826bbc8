/*
 * Each vector or quaternion comparison is broken down into smaller ones until only floats remain,
 * and the float overload of AlmostEqual makes the decision. IsEqual is the same test with
 * float.Epsilon as tolerance. A NaN part makes the result false.
 */
namespace Project.Utilities.Common;

/// <summary>Comparisons within a tolerance, part by part. The bounds count as inside.</summary>
public static class CompareUtil
{
    /// <summary>
    /// float.Epsilon is the smallest positive float, so near 1 both bounds round back to b itself
    /// and only the same value passes.
    /// </summary>
    public static bool IsEqual(float a, float b) => AlmostEqual(a, b, float.Epsilon);

    public static bool IsEqual(Vector2 a, Vector2 b) => AlmostEqual(a, b, float.Epsilon);

    public static bool IsEqual(Vector3 a, Vector3 b) => AlmostEqual(a, b, float.Epsilon);

    public static bool IsEqual(Vector4 a, Vector4 b) => AlmostEqual(a, b, float.Epsilon);

    public static bool IsEqual(Quaternion a, Quaternion b) => AlmostEqual(a, b, float.Epsilon);

    public static bool AlmostEqual(float a, float b, float tolerance) => a >= b - tolerance && a <= b + tolerance;

    public static bool AlmostEqual(Vector2 a, Vector2 b, float tolerance) =>
        AlmostEqual(a.X, b.X, tolerance) && AlmostEqual(a.Y, b.Y, tolerance);

    public static bool AlmostEqual(Vector3 a, Vector3 b, float tolerance) =>
        AlmostEqual(a.ToVector2_XY(), b.ToVector2_XY(), tolerance) && AlmostEqual(a.Z, b.Z, tolerance);

    /// <summary>
    /// Compares the four numbers, not the rotation they stand for: q and -q turn a thing alike but
    /// count as different.
    /// </summary>
    public static bool AlmostEqual(Quaternion a, Quaternion b, float tolerance) =>
        AlmostEqual(a.AsVector4(), b.AsVector4(), tolerance);

    private static bool AlmostEqual(Vector4 a, Vector4 b, float tolerance) =>
        AlmostEqual(a.AsVector3(), b.AsVector3(), tolerance) && AlmostEqual(a.W, b.W, tolerance);
}
