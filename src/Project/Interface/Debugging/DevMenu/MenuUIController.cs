namespace Project.Debugging.DevMenu;

/// <summary>Shows one of the pages below it at a time.</summary>
public sealed class MenuUIController : Component
{
    private List<MenuView> views = [];

    public void Open(MenuView menuView)
    {
        views.ForEach(view => view.Hide());
        menuView.Open();
    }

    protected override void OnCreate() => views = Scenelet.GetAllBelow<MenuView>(includeInactive: true);
}
