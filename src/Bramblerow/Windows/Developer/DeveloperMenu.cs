/*
 * Builds the developers' canvas: a hidden menu with five pages, a column of buttons beside them,
 * and a small opener outside the menu. DeveloperPages fills each page; MenuButtonsUIController is
 * given the button template, the column and the page controller. The extension methods further
 * down make the plain buttons and switches that the pages use too.
 */
namespace Bramblerow;

/// <summary>The developers' menu, and the button in the corner that shows it. Only a debug build has them.</summary>
public static class DeveloperMenu
{
    private static readonly Template<MenuButtonUI> PageButton = new("page", root =>
    {
        (Button button, Label label) = root.AsPlainButton((220, 64));
        root.Add(new MenuButtonUI { button = button, label = label });
    });

    public static DevMenuController Build(Scenelet root)
    {
        root.AsCanvas(CanvasOrder.Developer);
        Scenelet menu = root.Fitted("menu", (1760, 1000));
        menu.Add(new Panel { Colour = Palette.Cream.Base with { A = 0.92f }, Corner = 24, BlocksPointer = true });
        menu.IsActive = false;

        Scenelet pages = menu.Element("pages", at: new Vector2(120, 0));
        MenuUIController controller = pages.Add(new MenuUIController());
        // The first page made is the one left active, so this order counts.
        DeveloperPages.BuildTeleport(Page(pages, "Teleport"));
        DeveloperPages.BuildStickers(Page(pages, "Stickers"));
        DeveloperPages.BuildRoomData(Page(pages, "Room"));
        DeveloperPages.BuildMisc(Page(pages, "Misc"));
        DeveloperPages.BuildGeneral(Page(pages, "General"), root);

        DevMenuController devMenu = menu.Add(new DevMenuController());
        Scenelet column = menu.Rows("column", 1, (0, 16), (-740, 220));
        devMenu.firstSelectable = column.PlainButton("Close", devMenu.Toggle, (220, 64));
        menu.Add(new MenuButtonsUIController
        {
            buttonPrefab = PageButton,
            buttonsParent = column,
            menusParent = controller,
        });

        // Hangs from the root, not the menu, as it would otherwise be inactive with the menu and
        // could not open it.
        Scenelet show = root.Child("show");
        (Button opener, Label caption) = show.AsPlainButton((76, 48));
        (opener.Navigation, opener.Rect.Anchor, caption.Text) = (NavigationMode.None, Anchors.Left, "Dev");
        opener.Rect.Offset = new Vector2(44, 0);
        show.Add(new ShowDevMenuButton { button = opener });
        return devMenu;
    }

    /// <summary>
    /// Turns a scenelet that already exists into a button, which is what a template needs for its
    /// root; PlainButton creates a child first and then comes here.
    /// </summary>
    internal static (Button Button, Label Label) AsPlainButton(this Scenelet root, Spot size)
    {
        root.Add(new UiRect { Size = size });
        Button button = root.AsButton(Palette.Slate, out Scenelet face, corner: 14);
        return (button, face.Caption(Palette.Slate, fontSize: 28, margin: 8));
    }

    /// <summary>
    /// The text serves as the child's name and its caption. With a null onClick nothing is bound,
    /// which leaves the click to the component that receives the button.
    /// </summary>
    internal static Button PlainButton(this Scenelet parent, string text, Action? onClick, Spot size)
    {
        (Button button, Label label) = parent.Child(text).AsPlainButton(size);
        label.Text = text;
        if (onClick is not null)
        {
            button.onClick.Add(onClick);
        }

        return button;
    }

    internal static Toggle Switch(this Scenelet parent, string text)
    {
        Scenelet row = parent.Element(text, new Vector2(520, 64));
        row.Haloed(row, corner: 14);
        row.Patch((520, 64), Palette.Sand.Base, corner: 14);
        row.Patch((44, 44), Palette.Cream.Light, corner: 10, (-224, 0));
        row.Words((420, 60), 30, (30, 0)).FlushLeft().Text = text;
        return row.Add(new Toggle { Mark = row.Image("Ui/tick", (52, 52), (-224, 2)).Scenelet });
    }

    private static Scenelet Page(Scenelet pages, string title)
    {
        Scenelet page = pages.Element(title);
        // Element has already added this page, so the count is 1 for the first page and higher for
        // the rest.
        page.IsActive = pages.Children.Count == 1;
        Label heading = page.Words((400, 60), 44, (-520, 452)).FlushLeft();
        page.Add(new MenuView { title = title, titleLabel = heading }).ApplyTitle();
        return page;
    }
}
