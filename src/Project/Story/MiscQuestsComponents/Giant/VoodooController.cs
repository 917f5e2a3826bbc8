namespace Project.MiscQuestsComponents;

/// <summary>The witch's doll, which changes places with the hero. It sits on a child of the doll's sticker.</summary>
public sealed class VoodooController : Component
{
    // A load sets the doll down again, which must not count as the player doing so.
    private const float RestAfterLoad = 1;

    public required Stickable stickable;

    private bool isActive;
    private Routine? waking;

    public void SwitchPlaces()
    {
        if (!isActive || !stickable.IsInCurrentRoom)
        {
            return;
        }

        HeroCharacterController hero = Global.CurrentPlayer.HeroCharacterController;
        Vector2 dollPosition = Transform.Position;
        Vector2 heroPosition = hero.Transform.Position;
        Global.Particles.InstanceParticle(ParticlesManager.Poof, dollPosition);
        Global.Particles.InstanceParticle(ParticlesManager.Poof, heroPosition);
        Audios.Play(Audios.VoodooSwap);
        hero.Teleport(dollPosition);
        Scenelet.Parent?.Transform.Position = heroPosition;
    }

    protected override void OnCreate()
    {
        SaveManager.Instance.onLoadingFinished += OnLoadingFinished;
        isActive = !SaveManager.Instance.IsSaveDataLoading;
    }

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= OnLoadingFinished;

    private void OnLoadingFinished()
    {
        isActive = false;
        waking?.Stop();
        waking = Scheduler.After(this, RestAfterLoad, () => isActive = true);
    }
}
