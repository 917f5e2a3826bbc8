namespace Project.Debugging.DevMenu;

/// <summary>One page of the developer menu.</summary>
public sealed class MenuView : Component
{
    public string title = "title";
    public bool spawnMenuButton = true;
    public Label? titleLabel;

    public string Title => title;

    public bool SpawnMenuButton => spawnMenuButton;

    public void Open() => Scenelet.IsActive = true;

    public void Hide() => Scenelet.IsActive = false;

    /// <summary>An authoring aid: names the page and its heading after the title.</summary>
    public void ApplyTitle()
    {
        Scenelet.Name = title + "Menu";
        titleLabel?.Text = title;
    }
}
