/*
 * Listens for room changes and runs one fade at a time: the old pattern fades out, the sprite is
 * swapped at the bottom of the fade, and the new one fades in. A room without a pattern, or with
 * the one already shown, starts no fade.
 */
namespace Project;

/// <summary>Fades the backdrop pattern over to the one that the entered room asks for.</summary>
public sealed class PatternController : Component
{
    public required SpriteRenderer patternRenderer;
    public float fadeDuration = 0.5f;
    public float maxAlpha = 1;

    // Kept between fades: one that interrupts another takes up its timing.
    private float elapsed;

    protected override void OnEnable() => Room.onCurrentRoomChanged += OnRoomChanged;

    protected override void OnDisable()
    {
        Room.onCurrentRoomChanged -= OnRoomChanged;
        StopAllRoutines();
    }

    private void OnRoomChanged(Room room)
    {
        if (room.Scenelet.GetBelow<RoomPattern>()?.GetSprite() is { } pattern && pattern != patternRenderer.sprite)
        {
            StopAllRoutines();
            StartRoutine(FadeTo(pattern));
        }
    }

    private IEnumerator<Wait> FadeTo(Sprite pattern)
    {
        while (elapsed < fadeDuration)
        {
            yield return Show(1 - elapsed / fadeDuration);
        }

        elapsed = 0;
        patternRenderer.sprite = pattern;
        while (elapsed < fadeDuration)
        {
            yield return Show(elapsed / fadeDuration);
        }

        elapsed = 0;
        // Show sets the alpha before it adds the frame's time, so the loop stops short of full:
        // with a 0.5 s fade and 0.125 s frames its last strength is 0.75.
        patternRenderer.Alpha = maxAlpha;
    }

    private Wait Show(float strength)
    {
        patternRenderer.Alpha = maxAlpha * strength;
        elapsed += Clock.Delta;
        return Wait.Frame;
    }
}
