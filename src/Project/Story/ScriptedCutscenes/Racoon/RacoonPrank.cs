/*
 * Gives the raccoon's pranks their shared moves. A derived Script strings these together by
 * yielding each returned Wait, and RunOff has to come last because it releases the player and
 * calls End. The static helpers work on whatever prop is passed in, while the sheet and exit steps
 * act on the inherited racoonController.
 */
namespace Project.ScriptedCutscenes;

/// <summary>A scene in which the raccoon makes mischief, mostly with a sheet of his own, and runs off.</summary>
public abstract class RacoonPrank(RacoonSet set) : RacoonCutscene(set)
{
    private const string IS_ON_STICKER_SHEET = "IsOnStickerSheet";

    public required Transform racoonExitPosition;

    protected static Tween Grow(Scenelet thing, float size) =>
        Tween.Scale(thing, new Vector2(size), 0.3f).Eased(Ease.InOutBounce);

    /// <summary>
    /// The tween belongs to the sticker's scenelet, so Tween.CancelAll on that scenelet stops the
    /// unfolding as well.
    /// </summary>
    protected static Tween Unfold(SpriteRenderer sticker, float seconds) =>
        Tween.Value(sticker.Scenelet, 0.5f, 0, seconds, fold => sticker.Material.SetFloat("_FoldAmount", fold));

    /// <summary>Takes a prop off the stage in the middle of whatever it is doing.</summary>
    protected static void PutAway(Scenelet prop)
    {
        // Hiding alone would leave the tweens registered on the prop, so they are cancelled first.
        Tween.CancelAll(prop);
        prop.IsActive = false;
    }

    protected static Wait DropSticker(SpriteRenderer sticker, float size, Transform target, Template particles) =>
        Wait.Through(DropRoutine(sticker, size, target, particles));

    protected static Wait LookThrough(Scenelet camera) => Wait.Through(LookRoutine(camera));

    protected Wait TakeOutSheet()
    {
        racoonController.ForceStartAnimation(IS_ON_STICKER_SHEET);
        return Wait.Seconds(1);
    }

    protected Wait PutSheetAway()
    {
        racoonController.ForceStopAnimation(IS_ON_STICKER_SHEET);
        return Wait.Seconds(1);
    }

    /// <summary>The last line of a script: the raccoon runs off and the scene ends.</summary>
    protected Wait RunOff() => Wait.Through(RunOffRoutine());

    /// <summary>
    /// Takes about 4 seconds: 0.3 to grow, 1 to hold, 1 to move, 1 to hold and 0.7 to unfold.
    /// Callers that time something against the drop depend on these numbers.
    /// </summary>
    private static IEnumerator<Wait> DropRoutine(
        SpriteRenderer sticker, float size, Transform target, Template particles)
    {
        sticker.Scenelet.IsActive = true;
        Audios.Play(Audios.HandShow);
        yield return Grow(sticker.Scenelet, size).End;
        yield return Wait.Seconds(1);

        yield return Tween.Move(sticker.Scenelet, target.Position, 1).End;
        yield return Wait.Seconds(1);

        yield return Unfold(sticker, 0.7f).Eased(Ease.InOutSine).End;
        Audios.Play(Audios.PlaceSticker);
        particles.Copy(position: sticker.Transform.Position);
        sticker.Scenelet.IsActive = false;
    }

    private static IEnumerator<Wait> LookRoutine(Scenelet camera)
    {
        camera.IsActive = true;
        yield return Wait.Seconds(3);
        // The extra second after the camera goes off gives the view time to return before the
        // script moves on.
        camera.IsActive = false;
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> RunOffRoutine()
    {
        yield return WalkTo(racoonExitPosition);
        racoonController.Scenelet.IsActive = false;
        StopTheme();
        baseCamera.IsActive = false;
        // From here the scene is closing by itself, so a skip must not start a second ending
        // during the last second.
        ForbidSkipping();
        skipCanvasObject.IsActive = false;
        yield return Wait.Seconds(1);

        ReleasePlayer();
        yield return Wait.Frame;
        End();
    }
}
