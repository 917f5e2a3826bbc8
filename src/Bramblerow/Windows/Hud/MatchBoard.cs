using System.Globalization;

namespace Bramblerow;

/// <summary>The clock and the score of a match, at the top of the screen for as long as the match lasts.</summary>
public sealed class MatchBoard : Component
{
    public required MinigameController controller;
    public required Scoreboard board;

    /// <summary>The length of a match, which the clock counts down.</summary>
    public required float seconds;

    private float endsAt;
    private bool isShown;

    public static MatchBoard Build(Scenelet root, MinigameController controller, float seconds)
    {
        Scoreboard board = Scoreboard.Build(root, "match_time", "match_hits");
        return board.Canvas.Add(new MatchBoard { controller = controller, board = board, seconds = seconds });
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
        board.Fade(isShown);
        if (isShown)
        {
            float left = MathF.Max(0, endsAt - Clock.Now);
            board.Left.Text = MathF.Ceiling(left).ToString(CultureInfo.InvariantCulture);
        }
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
            board.Right.Text = points.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void End(int points) => End();

    // The clock stops at nought, whatever ended the match.
    private void End()
    {
        isShown = false;
        board.Left.Text = "0";
    }
}
