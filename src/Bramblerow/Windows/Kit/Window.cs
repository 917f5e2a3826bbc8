namespace Bramblerow;

/// <summary>A sheet of paper under a title, which bounces up over a shaded screen. It begins closed.</summary>
/// <param name="Paper">What the window's contents go on.</param>
public sealed record Window(PopupMenuController Menu, Scenelet Paper)
{
    private const float TitleSize = 50;

    public static Window Build(Scenelet root, CanvasOrder order, string titleKey, Ramp ramp, Spot size)
    {
        FadeGroup group = Shade(root, order);
        Scenelet paper = root.Fitted("frame", size).Sheet("paper", size);
        paper.Tab(ramp, TitleSize, (0, 0), Anchors.Top).Saying(titleKey);
        paper.Image("Ui/tape", (128, 44), (22, -20), Anchors.TopLeft).Transform.LocalRotation = 40;

        PopupMenuController menu = root.Add(
            new PopupMenuController { canvasGroup = group, closeOnAwake = true, popup = paper.Transform });
        SelectionKeeper keeper = root.Add(new SelectionKeeper());
        menu.onClosed += () => keeper.StartAt(null);
        menu.onClosed += Selection.Clear;
        return new Window(menu, paper);
    }

    /// <summary>Makes a scenelet a canvas, unseen as yet, that dims and shields all that lies beneath it.</summary>
    public static FadeGroup Shade(Scenelet root, CanvasOrder order)
    {
        root.AsCanvas(order).Cover("shade")
            .Add(new Panel { Colour = Palette.Night with { A = 0.6f }, BlocksPointer = true });
        return root.Add(new FadeGroup { Alpha = 0 });
    }

    /// <summary>A question, whose safe answer comes first.</summary>
    public static PopupMenuController Question(Scenelet root, string key, Action onYes)
    {
        var size = new Spot(340, 88);
        Window window = Build(root, CanvasOrder.Window, key, Palette.Berry, (860, 420));
        window.Paper.Words((720, 150), 40, (0, 50)).Saying($"{key}_question");

        Scenelet answers = window.Paper.Rows("answers", Flow.OneRow, (36, 0), (0, -108));
        answers.Pill($"{key}_no", Palette.Teal, window.Menu.Close, size);
        answers.Pill($"{key}_yes", Palette.Berry, window.Menu.Close + onYes, size);
        return window.Menu;
    }

    /// <summary>The round button in the corner that leaves the window.</summary>
    public Button CloseButton(Action onClick) =>
        Paper.Disc("close", Palette.Berry, 96, onClick, (-34, -24), Anchors.TopRight);

    public void Resize(Vector2 size)
    {
        Paper.Require<UiRect>().Size = size;
        Paper.Parent.OrMissing().Require<UiRect>().Size = size;
    }
}
