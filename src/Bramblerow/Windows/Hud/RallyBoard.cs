using System.Globalization;

namespace Bramblerow;

/// <summary>The returns and the balls left, at the top of the screen for as long as a rally lasts.</summary>
public sealed class RallyBoard : Component
{
    private const float FadeSeconds = 0.25f;

    public required TennisController controller;
    public required FadeGroup group;
    public required Label score;
    public required Label lives;

    private bool isShown;

    public static RallyBoard Build(Scenelet root, TennisController controller)
    {
        Scenelet canvas = root.AsCanvas(CanvasOrder.Hud);
        Scenelet slip = canvas.Slip("board", (420, 150), (0, -100), Anchors.Top);
        return canvas.Add(new RallyBoard
        {
            controller = controller,
            group = slip.Add(new FadeGroup { Alpha = 0 }),
            score = Column(slip, "rally_returns", -100),
            lives = Column(slip, "rally_balls", 100),
        });
    }

    protected override void OnCreate()
    {
        controller.onActivated += Begin;
        controller.onFinished += End;
        controller.onForceFinished += End;
    }

    protected override void OnDestroy()
    {
        controller.onActivated -= Begin;
        controller.onFinished -= End;
        controller.onForceFinished -= End;
    }

    // Read every frame: a lost ball takes the returns back to nought without a word to anyone.
    protected override void OnFrame()
    {
        group.Alpha = Maths.StepTowards(group.Alpha, isShown ? 1 : 0, Clock.Delta / FadeSeconds);
        if (isShown)
        {
            score.Text = controller.CurrentPoints.ToString(CultureInfo.InvariantCulture);
            lives.Text = controller.Lives.ToString(CultureInfo.InvariantCulture);
        }
    }

    private static Label Column(Scenelet slip, string caption, float x)
    {
        slip.Words((180, 40), 28, (x, 40)).Saying(caption);
        return slip.Words((180, 80), 64, (x, -18)).Bold(Palette.Rust.Shade);
    }

    private void Begin() => isShown = true;

    private void End(int points) => End();

    private void End() => isShown = false;
}
