namespace Kreo.Physics;

/// <summary>A block of the collider grid's cells. The grid wraps round, so any place at all falls in it.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Columns, int Rows)
{
    public const int CellsInGrid = Side * Side;

    private const int Side = 32;
    private const float CellSize = 10;

    public static CellRange None => default;

    public int Count => Columns * Rows;

    /// <summary>Where the range's nth cell lies in the grid.</summary>
    public int this[int n] => Wrap(Left + (n % Columns)) + (Wrap(Bottom + (n / Columns)) * Side);

    public static CellRange Under(Box box)
    {
        (int left, int bottom) = (CellOf(box.Min.X), CellOf(box.Min.Y));
        return new CellRange(left, bottom, Reach(left, CellOf(box.Max.X)), Reach(bottom, CellOf(box.Max.Y)));
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    private static int Reach(int first, int last) => (int)Math.Clamp((long)last - first + 1, 1, Side);

    private static int Wrap(int cell) => cell & (Side - 1);
}
