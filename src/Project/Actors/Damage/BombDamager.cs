/*
 * Runs one explosion each time the component is enabled: a routine pulses the sprite as a warning,
 * swaps it for particles, damages what is in range, sends the effect and puts the sticker back
 * flat. Enabling and disabling share one reset, which stops the routine and restores the sprite,
 * so a bomb peeled during the warning does no damage.
 */
namespace Project.Damage;

/// <summary>
/// The world face of the bomb. It goes off each time it is stood up, unless it is peeled in time, and afterwards lies
/// flat again, ready for another go.
/// </summary>
public sealed class BombDamager : Component
{
    private const float PulseTime = 0.25f;
    private const float Swelling = 0.3f;
    private const float SmokeTime = 0.8f;

    private static readonly Colour Alarm = new(1, 0, 0, 1);

    public required Stickable stickable;
    public required EffectSender sender;
    public required Effect explosionEffect;
    public float range = 2;
    public float shakeForce = 5;
    public float explosionDuration = 1;
    public required SpriteRenderer rend;
    public required ParticleEmitter particle;

    private readonly Collider[] cachedExplosionResults = new Collider[100];
    private Routine? currentCoroutine;
    private Vector2 originalScale;

    /// <summary>
    /// The resting size, to which the reset returns and the swelling is added; read later, it could
    /// catch the sprite in mid-pulse.
    /// </summary>
    protected override void OnCreate() => originalScale = rend.Transform.LocalScale;

    protected override void OnEnable()
    {
        Reset();
        StartExplosion();
    }

    // Peeling the bomb hides this face, and so does a load that finds it lying flat.
    protected override void OnDisable() => Reset();

    /// <summary>
    /// The tweens are cancelled before scale and colour are restored, or they would overwrite both
    /// again.
    /// </summary>
    private void Reset()
    {
        currentCoroutine?.Stop();
        Tween.CancelAll(rend.Scenelet);
        rend.Transform.LocalScale = originalScale;
        rend.colour = Colour.White;
    }

    private void StartExplosion() => currentCoroutine = StartRoutine(Explode());

    private IEnumerator<Wait> Explode()
    {
        particle.Clear();
        Tween.Colour(rend.Scenelet, rend.colour, Alarm, PulseTime, colour => rend.colour = colour).PingPong();
        // A resting scale of 1 pulses between 1 and 1.3.
        Tween.Scale(rend.Scenelet, originalScale + new Vector2(Swelling), PulseTime).PingPong();
        yield return Wait.Seconds(explosionDuration);
        yield return Wait.Frame;

        // The alarm pulse must end first, or it would paint over the clear colour that hides the
        // sprite.
        Tween.CancelAll(rend.Scenelet);
        rend.colour = Colour.Clear;
        particle.Play();
        Global.CameraShaker.RandomShake(shakeForce);
        Audios.Play(Audios.Bomb);
        DoExplosionDamage();
        yield return Wait.Seconds(SmokeTime);

        // The effect goes out before the bomb lies flat, because that hides this face, and
        // disabling it stops this very routine.
        sender.SendSpecificEffect(explosionEffect);
        LieFlat();
    }

    private void DoExplosionDamage()
    {
        foreach (Collider hit in Overlaps.InCircle(Transform.Position, range, cachedExplosionResults))
        {
            hit.Scenelet.Get<IDamagable>()?.Damage();
        }
    }

    private void LieFlat()
    {
        if (stickable.CurrentLocation is not { } location)
        {
            return;
        }

        // The location was read before the grab and is handed back with the sticker's own world
        // position, so the bomb stays where it went off.
        stickable.Grab();
        stickable.Setup(
            location,
            stickable.Transform.Position,
            stickable.State,
            setAsStickerMode: true,
            isWorldPosition: true,
            stickAnimation: false);
    }
}
