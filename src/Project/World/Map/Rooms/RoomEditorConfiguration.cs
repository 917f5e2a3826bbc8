using System.Globalization;

namespace Project.Map.Rooms;

/// <summary>A room's place on the world's grid, and the names that follow from it.</summary>
public sealed class RoomEditorConfiguration : Component
{
    public const float xDistance = 50;
    public const float yDistance = 50;

    private const string baseName = "Room";
    private const int LastCell = 999;

    public bool useCustomName;
    public string customName = "";
    public bool useCustomPosition;

    public string[] columnNames =
    [
        "A", "B", "C", "D", "E", "F", "G", "H", "I", "J", "K", "L", "M",
        "N", "O", "P", "Q", "R", "S", "T", "U", "V", "X", "Y", "Z",
    ];

    public bool UseCustomName => useCustomName;

    public string CustomName => customName;

    /// <summary>The room's cell along x.</summary>
    public int RowNumber => Cell(Transform.Position.X, xDistance);

    /// <summary>The room's cell along y.</summary>
    public int ColumnNumber => Cell(Transform.Position.Y, yDistance);

    public string Code => useCustomName ? customName : GetColumnName() + GetRowName();

    public string GetRowName() => (RowNumber + 1).ToString(CultureInfo.InvariantCulture);

    public string GetColumnName() => ColumnNumber < columnNames.Length ? columnNames[ColumnNumber] : "INVALID";

    /// <summary>Moves the room to the middle of its cell, unless it stands off the grid on purpose.</summary>
    public void CheckPosition()
    {
        if (!useCustomPosition)
        {
            Transform.Position = new Vector2(RowNumber * xDistance, ColumnNumber * yDistance);
        }
    }

    /// <summary>Names the room's scenelet after its place.</summary>
    public void CheckName()
    {
        Scenelet.Name = useCustomName ? customName : $"{baseName}_{GetRowName()}_{GetColumnName()}";
    }

    private static int Cell(float coordinate, float distance)
    {
        return (int)Math.Clamp(MathF.Round(coordinate / distance, MidpointRounding.ToEven), 0, LastCell);
    }
}
