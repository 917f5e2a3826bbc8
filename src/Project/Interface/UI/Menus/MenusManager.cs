namespace Project.UI.Menus;

/// <summary>Knows every window: whether any is open, and which ones the Back input closes.</summary>
public sealed class MenusManager : Component
{
    private readonly List<IMenu> menus = [];

    public bool IsAnyMenuActive => menus.Exists(static menu => menu.IsAlive() && menu.IsOpen);

    /// <summary>Whether a Back input would close anything.</summary>
    public bool HasWindowToClose => menus.Exists(static menu => ClosesOnBack(menu));

    public void Add(IMenu menu)
    {
        if (!menus.Contains(menu))
        {
            menus.Add(menu);
        }
    }

    public void Remove(IMenu menu) => menus.Remove(menu);

    protected override void OnCreate() => Global.InputController.OnBack += OnBack;

    protected override void OnDestroy() => Global.InputController.OnBack -= OnBack;

    private static bool ClosesOnBack(IMenu menu) =>
        menu.IsAlive() && menu is { IsOpen: true, CanCloseFromBackButton: true };

    // A frame later, so that everyone else who hears this press still finds the windows open.
    private void OnBack()
    {
        if (HasWindowToClose)
        {
            Scheduler.After(this, 0, CloseWindows);
        }
    }

    private void CloseWindows()
    {
        foreach (IMenu menu in menus.FindAll(ClosesOnBack))
        {
            menu.Close();
        }

        Selection.Clear();
    }
}
