/*
 * Sets an image's alpha through a method call.
 */
namespace Pelvor.Utils.Extensions;

public static class UIExtension
{
    public static void SetAlpha(this UiImage image, float alpha) => image.Alpha = alpha;
}
