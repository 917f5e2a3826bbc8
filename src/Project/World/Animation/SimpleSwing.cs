namespace Project;

/// <summary>Swings its scenelet between the tilt it has and the opposite one.</summary>
public sealed class SimpleSwing : Component
{
    public float time = 0.5f;

    protected override void OnEnable() =>
        Tween.Rotate(Scenelet, -Transform.LocalRotation, time).Eased(Ease.InOutSine).PingPong();

    protected override void OnDisable() => Tween.CancelAll(Scenelet);
}
