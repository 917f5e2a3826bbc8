using System.Globalization;

namespace Bramblerow;

/// <summary>The clock and the score of a match, at the top of the screen for as long as the match lasts.</summary>
public sealed class MatchBoard : Component
{
    private const float FadeSeconds = 0.25f;

    public required MinigameController controller;
    public required FadeGroup group;
    public required Label clock;
    public required Label score;

    /// <summary>The length of a match, which the clock counts down.</summary>
    public required float seconds;

    private float endsAt;
    private bool isShown;

    public static MatchBoard Build(Scenelet root, MinigameController controller, float seconds)
    {
        Scenelet canvas = root.AsCanvas(CanvasOrder.Hud);
        Scenelet slip = canvas.Slip("board", (420, 150), (0, -100), Anchors.Top);
        return canvas.Add(new MatchBoard
        {
            controller = controller,
            group = slip.Add(new FadeGroup { Alpha = 0 }),
            clock = Column(slip, "match_time", -100),
            score = Column(slip, "match_hits", 100),
            seconds = seconds,
        });
    }

    protected override void OnCreate()
    {
        controller.onActivated += Begin;
        controller.onNewPointAdded += Show;
        controller.onFinished += End;
        controller.onForceFinished += End;
    }

    protected override void OnDestroy()
    {
        controller.onActivated -= Begin;
        controller.onNewPointAdded -= Show;
        controller.onFinished -= End;
        controller.onForceFinished -= End;
    }

    protected override void OnFrame()
    {
        group.Alpha = Maths.StepTowards(group.Alpha, isShown ? 1 : 0, Clock.Delta / FadeSeconds);
        if (isShown)
        {
            float left = MathF.Max(0, endsAt - Clock.Now);
            clock.Text = MathF.Ceiling(left).ToString(CultureInfo.InvariantCulture);
        }
    }

    private static Label Column(Scenelet slip, string caption, float x)
    {
        slip.Words((180, 40), 28, (x, 40)).Saying(caption);
        return slip.Words((180, 80), 64, (x, -18)).Bold(Palette.Rust.Shade);
    }

    private void Begin()
    {
        endsAt = Clock.Now + seconds;
        isShown = true;
        Show(0);
    }

    // Hits that land after the whistle are not shown: the score stands as it was told.
    private void Show(int points)
    {
        if (isShown)
        {
            score.Text = points.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void End(int points) => End();

    // The clock stops at nought, whatever ended the match.
    private void End()
    {
        isShown = false;
        clock.Text = "0";
    }
}
