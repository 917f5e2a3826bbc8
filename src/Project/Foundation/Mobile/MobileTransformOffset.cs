namespace Project.Mobile;

/// <summary>Nudges its scenelet to where it suits play by touch.</summary>
public sealed class MobileTransformOffset : Component
{
    public required Vector2 offset;

    public void Setup() => Transform.Position += offset;

    protected override void OnCreate() => Setup();
}
