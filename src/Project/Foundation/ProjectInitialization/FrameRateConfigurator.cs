/*
 * Sets the target of 60 frames a second once, on creation.
 */
namespace Project;

public sealed class FrameRateConfigurator : Component
{
    protected override void OnCreate() => App.TargetFrameRate = 60;
}
