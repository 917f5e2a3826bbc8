/*
 * Init ties the button to a page and its controller, and a click then asks that controller to open
 * the page. Until Init has run, OpenMenu does nothing.
 */
namespace Project.Debugging.DevMenu;

/// <summary>The button that opens one page.</summary>
public sealed class MenuButtonUI : Component
{
    public required Label label;
    public required Button button;

    private MenuView? menuView;
    private MenuUIController? menusController;

    public void Init(MenuView view, MenuUIController controller)
    {
        menuView = view;
        menusController = controller;
        label.Text = view.Title;
        // Adds a handler each time, so Init belongs once to each button.
        button.onClick.Add(OpenMenu);
    }

    public void OpenMenu()
    {
        if (menuView is not null)
        {
            menusController?.Open(menuView);
        }
    }
}
