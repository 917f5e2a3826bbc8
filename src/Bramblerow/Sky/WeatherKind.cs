namespace Bramblerow;

/// <summary>One of the valley's weathers: how it looks and sounds, and what it tells those who stand in it.</summary>
public sealed class WeatherKind(WeatherType type)
{
    public WeatherType Type => type;

    /// <summary>Sent to every receiver in the room when it begins, and when the room is entered while it lasts.</summary>
    public Effect Began { get; } = new() { Name = $"{type}-began" };

    public Effect Ended { get; } = new() { Name = $"{type}-ended" };

    /// <summary>Sent by a sticker to ask the room for this weather.</summary>
    public Effect Summoned { get; } = new() { Name = $"{type}-summoned" };

    public Effect Dismissed { get; } = new() { Name = $"{type}-dismissed" };

    public required Func<Volume> Grade { get; init; }

    /// <summary>Fills the air of its <see cref="Mood"/>.</summary>
    public required Action<Scenelet> Air { get; init; }

    public string? Sound { get; init; }
}
