/*
 * Slides a slip into view for each badge earned since this component was created. OnCreate notes
 * the badges that were earned before; the account's ViewRequested event then calls Show, which
 * starts the Announce routine unless one is still running. The announced set decides what is new,
 * and whenDone gathers the callbacks to run once nothing new is left.
 */
namespace Bramblerow;

/// <summary>Announces each new achievement at the top of the screen, while the game goes on beneath it.</summary>
public sealed class AchievementToast : Component
{
    private const float SlideSeconds = 0.45f;
    private const float StaySeconds = 3.5f;

    private static readonly Vector2 Away = new(0, 110);
    private static readonly Vector2 InView = new(0, -110);

    public required UiRect slip;
    public required UiImage picture;
    public required Label title;
    public required Label tally;

    private readonly HashSet<Badge> announced = [];
    private Action? whenDone;
    private Routine? announcing;

    public static void Build(Scenelet canvas)
    {
        Scenelet slip = canvas.Slip("achievement", (660, 140), Away, Anchors.Top);
        slip.IsActive = false;
        slip.Words((340, 40), 28, (10, 34)).FlushLeft().Bold(Palette.Lilac.Shade).Saying("achievement_earned");
        canvas.Add(new AchievementToast
        {
            slip = slip.Require<UiRect>(),
            picture = slip.Image(sprite: null, (150, 150), (-250, 6)),
            title = slip.Words((460, 64), 46, (70, -20)).FlushLeft().Bold(Palette.Ink),
            tally = slip.Words((110, 40), 28, (250, 34)).Bold(Palette.Lilac.Shade),
        });
    }

    protected override void OnCreate()
    {
        announced.UnionWith(Badge.All.Where(badge => badge.IsEarned));
        Engine.Account.ViewRequested += Show;
    }

    private void Show(Action onClosed)
    {
        whenDone += onClosed;
        // A request that comes while the routine runs adds its callback but no second routine,
        // since two would fight over the one slip.
        if (announcing is null or { IsDone: true })
        {
            announcing = StartRoutine(Announce());
        }
    }

    private IEnumerator<Wait> Announce()
    {
        // Looks afresh on each pass, so a badge earned while another is on show follows it.
        // Marking it at once is what lets the loop end.
        while (Badge.All.FirstOrDefault(badge => badge.IsEarned && !announced.Contains(badge)) is { } next)
        {
            announced.Add(next);
            picture.Sprite = next.Picture.DieCut;
            title.Text = KelmLocalization.GetTranslation(TextCategories.UI, next.TitleKey);
            tally.Text = Badge.Tally;

            // A window has the top of the screen to itself: the news waits for it, and makes way for it.
            yield return Wait.Until(() => !Global.Menus.IsAnyMenuActive);
            slip.Scenelet.IsActive = true;
            yield return Slide(Away, InView, Ease.OutBack);
            // The stay is counted in real time from the end of the slide in; a menu that opens
            // cuts it short.
            float leavesAt = Clock.RealNow + StaySeconds;
            yield return Wait.Until(() => Clock.RealNow >= leavesAt || Global.Menus.IsAnyMenuActive);
            yield return Slide(InView, Away, Ease.InSine);
            slip.Scenelet.IsActive = false;
        }

        // With nothing new the callbacks run at once, and no slip appears.
        whenDone?.Invoke();
        whenDone = null;
    }

    private Wait Slide(Vector2 from, Vector2 to, Ease ease) =>
        Tween.Value(Scenelet, from, to, SlideSeconds, offset => slip.Offset = offset).Eased(ease).InRealTime().End;
}
