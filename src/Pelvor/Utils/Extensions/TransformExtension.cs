/*
 * Sets one coordinate of a transform's local position or of its Position, and clears out its
 * children. Each setter writes back a changed copy, which keeps the other coordinate.
 */
namespace Pelvor.Utils.Extensions;

public static class TransformExtension
{
    public static void SetLocalPositionX(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { X = value };

    public static void SetLocalPositionY(this Transform transform, float value) =>
        transform.LocalPosition = transform.LocalPosition with { Y = value };

    public static void SetPositionX(this Transform transform, float value) =>
        transform.Position = transform.Position with { X = value };

    public static void SetPositionY(this Transform transform, float value) =>
        transform.Position = transform.Position with { Y = value };

    /// <summary>Destroys every child, at the end of the frame.</summary>
    public static void CleanChildren(this Transform transform)
    {
        // Destruction waits for the end of the frame, so the loop can walk Children while asking
        // for it.
        foreach (Scenelet child in transform.Scenelet.Children)
        {
            child.Destroy();
        }
    }
}
