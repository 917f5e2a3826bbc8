/*
 * Changes one coordinate of a rectangle's offset by writing back a copy that keeps the other.
 */
namespace Pelvor.Utils.Extensions;

public static class RectTransformExtension
{
    public static void SetAnchoredPositionX(this UiRect rect, float value) =>
        rect.Offset = rect.Offset with { X = value };

    public static void SetAnchoredPositionY(this UiRect rect, float value) =>
        rect.Offset = rect.Offset with { Y = value };
}
