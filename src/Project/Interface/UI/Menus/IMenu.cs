namespace Project.UI.Menus;

/// <summary>A window, as the window registry sees it.</summary>
public interface IMenu
{
    bool IsOpen { get; }

    bool CanCloseFromBackButton { get; }

    void Close();
}
