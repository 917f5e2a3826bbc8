namespace Project;

/// <summary>Lets an area start and stop one of the hero's particle effects.</summary>
public sealed class HeroTriggerEffect : Component
{
    private HeroVfxController? heroEffect;

    public void StartEffect(string id) => heroEffect?.StartEffect(id);

    public void StopEffect(string id) => heroEffect?.StopEffect(id);

    protected override void OnFirstFrame() =>
        heroEffect = Global.CurrentPlayer.HeroCharacterController.Scenelet.Require<HeroVfxController>();
}
