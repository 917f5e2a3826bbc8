namespace Project.Utilities;

/// <summary>Lets a scene fade a part of the interface in and out.</summary>
public sealed class CanvasGroupFader : Component
{
    public required FadeGroup canvasGroup;
    public float duration = 0.75f;
    public float alphaValue = 0.8f;

    public void FadeIn() => Tween.Alpha(canvasGroup, alphaValue, duration);

    public void FadeOut() => Tween.Alpha(canvasGroup, 0, duration);
}
