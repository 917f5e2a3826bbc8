/*
 * Shows a room's translated title whenever a room is announced as current, even if it already was.
 * Each announcement stops the running routine and its tweens and starts a new routine. What the
 * interrupted routine leaves behind is the group's alpha and the isAnimating flag, from which the
 * next one knows that an old title may still be visible.
 */
namespace Project;

/// <summary>Fades the name of each room in and out on the screen as the room is entered.</summary>
public sealed class RoomTitleDisplay : Component
{
    private const float FadeTime = 1;
    private const float InterruptedFadeTime = 0.25f;

    public float showingWaitTime = 1;
    public required FadeGroup group;
    public required Label textMesh;

    private bool isAnimating;

    protected override void OnEnable() => Room.onCurrentRoomChanged += OnRoomChanged;

    protected override void OnDisable() => Room.onCurrentRoomChanged -= OnRoomChanged;

    private void OnRoomChanged(Room room)
    {
        StopAllRoutines();
        Tween.CancelAll(group.Scenelet);
        StartRoutine(ShowTitle(room.Title));
    }

    private IEnumerator<Wait> ShowTitle(string key)
    {
        // True here only if an earlier routine was cut off, since one that finishes clears the
        // flag. The old title is then faded out in a quarter of a second before the text changes,
        // so the words don't switch in full view.
        if (isAnimating)
        {
            yield return FadeTo(0, InterruptedFadeTime);
        }

        textMesh.Text = KelmLocalization.GetTranslation(TextCategories.NAMES, key, ignoreError: true);
        isAnimating = true;
        yield return FadeTo(1, FadeTime);
        yield return Wait.Seconds(showingWaitTime);
        yield return FadeTo(0, FadeTime);
        isAnimating = false;
    }

    private Wait FadeTo(float alpha, float seconds) => Tween.Alpha(group, alpha, seconds).End;
}
