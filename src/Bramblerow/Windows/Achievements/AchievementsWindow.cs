/*
 * Lays out one card for each badge in a grid, with the tally and the back button in a last cell.
 * The cards are made once, in Build; what depends on progress is set by handlers on the menu's
 * onOpened, so it is read anew at each opening and not while the window stays open. An Orientation
 * switches the grid and the window between wide and tall.
 */
namespace Bramblerow;

/// <summary>Every achievement, with how to earn it. Those that are earned are in colour.</summary>
public static class AchievementsWindow
{
    private static readonly Vector2 Wide = new(1500, 900);
    private static readonly Vector2 Tall = new(1040, 1270);
    private static readonly Vector2 CardSize = new(456, 112);

    public static MenuController Build(Scenelet root)
    {
        Window window = Window.Build(root, CanvasOrder.OverOptions, "achievements", Palette.Lilac, Wide);
        Scenelet cards = window.Paper.Rows("cards", 3, (14, 12), (0, -14));
        foreach (Badge badge in Badge.All)
        {
            AddCard(cards, badge, window.Menu);
        }

        // As large as a card, so it fills the grid's eighteenth cell after seventeen badges: six
        // rows of three, or nine of two.
        Scenelet last = cards.Element("last", CardSize);
        Label tally = last.Words((150, 60), 40, (-140, 0)).Bold(Palette.Lilac.Shade);
        last.Pill("back", Palette.Berry, window.Menu.Close, new Spot(260, 84)).Rect.Offset = new Vector2(80, 0);
        window.Menu.onOpened += () => tally.Text = Badge.Tally;

        root.Add(new Orientation
        {
            layOut = isTall =>
            {
                cards.Require<Flow>().PerRow = isTall ? 2 : 3;
                window.Resize(isTall ? Tall : Wide);
            },
        });
        return window.Menu;
    }

    private static void AddCard(Scenelet cards, Badge badge, MenuController menu)
    {
        Panel card = cards.Patch(CardSize, Palette.Sand.Light, corner: 22);
        UiImage shape = card.Scenelet.Silhouette(badge.Picture, (80, 80), Palette.Sand.Shade, (-170, 0));
        UiImage sticker = card.Scenelet.Image(badge.Picture.DieCut, (104, 104), (-170, 0));
        Label title = card.Scenelet.Words((330, 40), 30, (52, 28)).FlushLeft().Saying(badge.TitleKey);
        card.Scenelet.Words((330, 60), 24, (52, -20)).FlushLeft().Saying(badge.HintKey);

        // Silhouette and sticker lie on the same spot, so just one of them may be enabled.
        menu.onOpened += () =>
        {
            (sticker.IsEnabled, shape.IsEnabled) = (badge.IsEarned, !badge.IsEarned);
            card.Colour = badge.IsEarned ? Palette.Honey.Light : Palette.Sand.Light;
            title.Bold(badge.IsEarned ? Palette.Rust.Shade : Palette.Cocoa.Light);
        };
    }
}
