namespace Bramblerow;

/// <summary>
/// How to skip, and a button that does it, in the corner of a canvas. It shows only while it is enabled.
/// </summary>
public static class SkipHint
{
    private static readonly Spot Beside = (-490, 68);
    private static readonly Spot Above = (-240, 150);

    /// <summary>Stacked, the slip stands over the button, so that the hint takes less of the screen's width.</summary>
    public static SkipHintControl Build(Scenelet canvas, bool isStacked = false)
    {
        Scenelet hint = canvas.Element("skip hint", anchor: Anchors.BottomRight);
        OnScreenInputButtonsController input = hint.Add(new OnScreenInputButtonsController());
        Scenelet slip = hint.Slip("slip", (420, 62), isStacked ? Above : Beside);
        slip.Words((380, 54), 26).Saying("skip_hint");

        Button button = hint.Pill("skip", Palette.Lilac, input.Skip, new Spot(230, 76));
        button.Navigation = NavigationMode.None;
        button.Rect.Offset = new Vector2(-145, 68);

        FadeGroup group = hint.Add(new FadeGroup { Alpha = 0, Interactable = false, BlocksPointer = false });
        SkipHintControl control = hint.Add(new SkipHintControl
        {
            groupObject = slip,
            scaleMultiplier = 1.08f,
            duration = 0.25f,
            canvasGroup = group,
            IsEnabled = false,
        });
        hint.Add(new FadeWhenLocked { group = group });
        return control;
    }
}
