using System.Globalization;

namespace Bramblerow;

/// <summary>The returns and the balls left, at the top of the screen for as long as a rally lasts.</summary>
public sealed class RallyBoard : Component
{
    public required TennisController controller;
    public required Scoreboard board;

    private bool isShown;

    public static RallyBoard Build(Scenelet root, TennisController controller)
    {
        Scoreboard board = Scoreboard.Build(root, "rally_returns", "rally_balls");
        return board.Canvas.Add(new RallyBoard { controller = controller, board = board });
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
        board.Fade(isShown);
        if (isShown)
        {
            board.Left.Text = controller.CurrentPoints.ToString(CultureInfo.InvariantCulture);
            board.Right.Text = controller.Lives.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Begin() => isShown = true;

    private void End(int points) => End();

    private void End() => isShown = false;
}
