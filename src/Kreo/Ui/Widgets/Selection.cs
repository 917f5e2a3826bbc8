namespace Kreo.Ui;

/// <summary>The widget that keys and pad act on.</summary>
public static class Selection
{
    public static Widget? Current
    {
        get => Engine.Current.Ui.Navigator.Selected;
        set => Engine.Current.Ui.Navigator.Selected = value;
    }

    public static void Clear() => Current = null;
}
