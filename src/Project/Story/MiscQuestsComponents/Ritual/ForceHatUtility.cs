namespace Project.MiscQuestsComponents;

/// <summary>Puts a hat on the hero in a puff of smoke.</summary>
public sealed class ForceHatUtility : Component
{
    public required StickerDefinition hat;

    public void ForceHat()
    {
        PlayerController player = Global.CurrentPlayer;
        if (player.Scenelet.GetBelow<HatsController>() is { } hats)
        {
            hats.ForceHat(hat);
            Global.Particles.InstanceParticle(ParticlesManager.Poof, player.HeroCharacterController.Transform.Position);
        }
    }
}
