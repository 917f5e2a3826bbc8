/*
 * Sets a sprite renderer's alpha through a method call.
 */
namespace Pelvor.Utils.Extensions;

public static class SpriteRendererExtension
{
    public static void SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Alpha = alpha;
}
