namespace Project.UI.Menus;

/// <summary>Joins widgets into a column for keys and pad.</summary>
public static class VerticalLinks
{
    /// <summary>Links each widget to its neighbours. The two ends keep the outward links they had.</summary>
    public static void Join(IReadOnlyList<Widget> column)
    {
        for (int i = 1; i < column.Count; i++)
        {
            column[i - 1].Down = column[i];
            column[i].Up = column[i - 1];
        }
    }
}
