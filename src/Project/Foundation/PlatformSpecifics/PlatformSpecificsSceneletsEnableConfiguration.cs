namespace Project.PlatformSpecifics;

/// <summary>Switches on or off the scenelets that belong to some platforms only.</summary>
public sealed class PlatformSpecificsSceneletsEnableConfiguration : Component
{
    public required SceneletSettings[] settings;

    private Platforms currentPlatform;

    public enum Behaviour
    {
        Enabled,
        Disabled,
    }

    /// <summary>The game is played as by touch everywhere, so everywhere counts as mobile.</summary>
    public void Setup() => currentPlatform = Platforms.Mobile;

    protected override void OnCreate() => Setup();

    protected override void OnFirstFrame() => SetConfigurations();

    private void SetConfigurations()
    {
        foreach (SceneletSettings setting in settings.Where(setting => setting.Contains(currentPlatform)))
        {
            setting.ApplyBehaviour();
        }
    }

    public readonly record struct SceneletSettings(Scenelet Scenelet, Platforms[] Platforms, Behaviour Behaviour)
    {
        public bool Contains(Platforms platform) => Platforms.Contains(platform);

        public void ApplyBehaviour() => Scenelet.IsActive = Behaviour == Behaviour.Enabled;
    }
}
