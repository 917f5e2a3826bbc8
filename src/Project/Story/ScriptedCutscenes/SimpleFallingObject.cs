/*
 * Drops an object from initPosition to endPosition the first time the component is enabled.
 * FallRoutine grows the object and its shadow, lets the object bounce down, hides it and may spawn
 * a sticker. Disabling the component stops the routine and its tweens.
 */
namespace Project;

/// <summary>Something that drops with a bounce on being switched on, once, and may leave a sticker behind.</summary>
public sealed class SimpleFallingObject : Component
{
    private const float AppearTime = 0.2f;

    public required Scenelet focusCamera;
    public required Scenelet target;
    public required Scenelet shadow;
    public float fallDuration = 2;
    public required Transform initPosition;
    public required Transform endPosition;
    public bool spawnStickerOnEnd;
    public SimpleStickerSpawner? spawner;

    private bool alreadyAnimated;

    protected override void OnEnable()
    {
        if (!alreadyAnimated)
        {
            // Set before the routine starts and not cleared, so enabling the component again does
            // not replay the fall.
            alreadyAnimated = true;
            StartRoutine(FallRoutine());
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        Tween.CancelAll(target);
        Tween.CancelAll(shadow);
    }

    private static Tween Appear(Scenelet thing)
    {
        // An older tween on the same object would fight over its scale, so it is cancelled before
        // the scale is reset to zero.
        Tween.CancelAll(thing);
        thing.Transform.LocalScale = Vector2.Zero;
        return Tween.Scale(thing, Vector2.One, AppearTime);
    }

    private IEnumerator<Wait> FallRoutine()
    {
        target.Transform.Position = initPosition.Position;
        focusCamera.IsActive = true;
        // Not awaited, so shadow and object grow together in the same 0.2 seconds.
        Appear(shadow);
        yield return Appear(target).End;
        yield return Tween.Move(target, endPosition.Position, fallDuration).Eased(Ease.OutBounce).End;

        Tween.CancelAll(target);
        target.IsActive = false;
        if (spawnStickerOnEnd)
        {
            spawner?.SpawnSticker();
        }
    }
}
