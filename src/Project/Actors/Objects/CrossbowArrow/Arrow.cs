/*
 * Moves the whole sticker upwards in each frame while isActive is set, then searches round its tip
 * for solid colliders. Crossbow starts the flight through Activate; a hit, Deactivate or disabling
 * ends it. An ArrowTarget that is hit calls ReturnToPosition, which brings the sticker back with
 * tweens instead of the flight code.
 */
namespace Project;

/// <summary>An arrow sticker. Once a crossbow looses it, it flies straight up until it meets something solid.</summary>
public sealed class Arrow : Component
{
    private const float ReturnTime = 0.25f;
    private const float SpinTime = 0.23f;

    public float moveSpeed = 5;
    public float detectionRadius = 0.5f;
    public Vector2 detectionOffset;
    public required Stickable stickable;

    private readonly Collider[] cachedHits = new Collider[100];
    private bool isActive;

    public Stickable Sticker => stickable;

    public void Activate()
    {
        // A return still under way would go on pulling the sticker back against its flight.
        Tween.CancelAll(stickable.Scenelet);
        isActive = true;
    }

    public void Deactivate() => isActive = false;

    public void ReturnToPosition(Vector2 targetPosition)
    {
        Tween.CancelAll(stickable.Scenelet);
        Tween.Value(stickable.Scenelet, stickable.Transform.Position, targetPosition, ReturnTime, stickable.Move);
        // The remainder turns the final 360 into 0, so the arrow ends upright, just before the
        // slide does.
        Tween.Value(stickable.Scenelet, 0, 360, SpinTime, angle => stickable.Transform.Rotation = angle % 360);
    }

    protected override void OnFrame()
    {
        if (isActive)
        {
            Fly();
            Detect();
        }
    }

    protected override void OnDisable()
    {
        isActive = false;
        Tween.CancelAll(stickable.Scenelet);
        // A spin cut short by the cancelling would otherwise leave the sticker tilted.
        stickable.Transform.Rotation = 0;
    }

    /// <summary>
    /// At speed 5, a frame of 0.02 seconds moves it 0.1 units.
    /// </summary>
    private void Fly() => stickable.Move(stickable.Transform.Position + (Vector2.UnitY * moveSpeed * Clock.Delta));

    private void Detect()
    {
        Vector2 tip = stickable.Transform.Position + detectionOffset;
        foreach (Collider hit in Overlaps.InCircle(tip, detectionRadius, cachedHits))
        {
            if (!hit.IsTrigger && hit.Scenelet.Get<ArrowIgnoredCollider>() is null)
            {
                hit.Scenelet.Get<ArrowTarget>()?.Hit(this);
                isActive = false;
                Audios.Play(Audios.SFX_ArrowHit);
            }
        }
    }
}
