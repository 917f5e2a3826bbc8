namespace Project.Utilities;

/// <summary>Lets a scene fade a sprite in and out.</summary>
public sealed class SpriteRendererFader : Component
{
    public required SpriteRenderer spriteRenderer;
    public float duration = 0.75f;
    public float alphaValue = 0.8f;

    public void FadeIn() => Tween.Alpha(spriteRenderer, alphaValue, duration);

    public void FadeOut() => Tween.Alpha(spriteRenderer, 0, duration);
}
