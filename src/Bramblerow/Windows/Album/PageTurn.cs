/*
 * Compares the active page with the last one after each frame and flips the hinge's scale between
 * 1 and -1, starting from 1 when a later page opens and from -1 for an earlier one.
 */
namespace Bramblerow;

/// <summary>Swings a blank leaf over the album's spine whenever another page is opened.</summary>
public sealed class PageTurn : Component
{
    private const float Seconds = 0.3f;

    public required Scenelet hinge;
    public required AlbumPage[] pages;

    private int shown;

    protected override void OnAfterFrame()
    {
        // Gives -1 while no page is active; shown is then kept.
        int open = Array.FindIndex(pages, static page => page.Scenelet.IsActive);
        if (open >= 0 && open != shown)
        {
            Swing(from: Math.Sign(open - shown));
            shown = open;
        }
    }

    private void Swing(int from)
    {
        hinge.IsActive = true;
        Hold(from);
        Tween.CancelAll(Scenelet);
        Tween.Value(Scenelet, from, -from, Seconds, Hold).Eased(Ease.InOutSine).Then(() => hinge.IsActive = false);
    }

    private void Hold(float reach)
    {
        // 1.07 at the fold, where reach is 0, and 1 when flat.
        float lift = 1 + (0.07f * (1 - MathF.Abs(reach)));
        hinge.Transform.LocalScale = Orientation.IsTall ? new Vector2(lift, reach) : new Vector2(reach, lift);
    }
}
