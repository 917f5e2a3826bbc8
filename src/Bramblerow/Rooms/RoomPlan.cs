namespace Bramblerow;

/// <summary>What a room is before anything has happened in it.</summary>
/// <param name="name">Finds its title and, through its id, its place in the save. It never changes once shipped.</param>
/// <param name="code">Its square on the map, from A1 in the south-west, or a word for a room indoors.</param>
public sealed class RoomPlan(string name, string code, Region region, Landscape landscape)
{
    public static readonly Vector2 Size = new(38.4f, 21.6f);

    public string Name => name;

    public string Code => code;

    public Region Region => region;

    public Landscape Landscape => landscape;

    public TimeState Time { get; init; } = TimeState.Day;

    public WeatherType Weather { get; init; } = WeatherType.None;

    public EntityId Id { get; } = EntityId.Named($"room/{name}");

    public bool IsOnMap => code is [_, >= '1' and <= '9'];

    /// <summary>Its column and row. A room indoors is given a square out beyond the map's edge.</summary>
    public Vector2 Square
    {
        get => IsOnMap ? new Vector2(code[1] - '1', code[0] - 'A') : field;
        init;
    }

    /// <summary>Its middle, in the world.</summary>
    public Vector2 Centre => Square * new Vector2(RoomEditorConfiguration.xDistance, RoomEditorConfiguration.yDistance);

    public override string ToString() => name;
}
