namespace Bramblerow;

/// <summary>The slip at the top of the screen on which a minigame shows two figures, each under its caption.</summary>
public sealed record Scoreboard(Scenelet Canvas, FadeGroup Group, Label Left, Label Right)
{
    private const float FadeSeconds = 0.25f;

    public static Scoreboard Build(Scenelet root, string leftCaption, string rightCaption)
    {
        Scenelet canvas = root.AsCanvas(CanvasOrder.Hud);
        Scenelet slip = canvas.Slip("board", (420, 150), (0, -100), Anchors.Top);
        return new Scoreboard(
            canvas,
            slip.Add(new FadeGroup { Alpha = 0 }),
            Column(slip, leftCaption, -100),
            Column(slip, rightCaption, 100));
    }

    /// <summary>Takes one frame's step of fading in or out.</summary>
    public void Fade(bool isShown) =>
        Group.Alpha = Maths.StepTowards(Group.Alpha, isShown ? 1 : 0, Clock.Delta / FadeSeconds);

    private static Label Column(Scenelet slip, string caption, float x)
    {
        slip.Words((180, 40), 28, (x, 40)).Saying(caption);
        return slip.Words((180, 80), 64, (x, -18)).Bold(Palette.Rust.Shade);
    }
}
