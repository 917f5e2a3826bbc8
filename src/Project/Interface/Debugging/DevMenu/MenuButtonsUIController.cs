/*
 * On creation, makes one button for each page that wants one, then links the widgets below the
 * parent for moving through them by keys or pad.
 */
namespace Project.Debugging.DevMenu;

/// <summary>Makes the column of page buttons.</summary>
public sealed class MenuButtonsUIController : Component
{
    public required Template<MenuButtonUI> buttonPrefab;
    public required Scenelet buttonsParent;
    public required MenuUIController menusParent;

    protected override void OnCreate()
    {
        // Pages may be hidden at this point, so inactive ones are searched too.
        foreach (MenuView view in menusParent.Scenelet.GetAllBelow<MenuView>(includeInactive: true))
        {
            if (view.SpawnMenuButton)
            {
                buttonPrefab.Copy(buttonsParent).Init(view, menusParent);
            }
        }

        List<Widget> column = buttonsParent.GetAllBelow<Widget>();
        foreach (Widget widget in column)
        {
            // Old links are cleared first, so that only those made by Join remain.
            widget.Navigation = NavigationMode.Explicit;
            widget.Up = widget.Down = widget.Left = widget.Right = null;
        }

        VerticalLinks.Join(column);
    }
}
