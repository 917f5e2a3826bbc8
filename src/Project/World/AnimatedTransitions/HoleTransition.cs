namespace Project;

/// <summary>The cover over the whole screen. It is the game that is hidden and shown, not the cover.</summary>
public sealed class HoleTransition : Component
{
    public required FadeGroup transitionGroup;

    public void Hide(float duration, Action? onCompleted = null) => Fade(0, 1, duration, onCompleted);

    public void Show(float duration, Action? onCompleted = null) => Fade(1, 0, duration, onCompleted);

    public void InstantShow() => transitionGroup.Alpha = 0;

    public void InstantHide() => transitionGroup.Alpha = 1;

    private void Fade(float from, float to, float duration, Action? onCompleted) =>
        Tween.Value(Scenelet, from, to, duration, alpha => transitionGroup.Alpha = alpha).Then(onCompleted);
}
