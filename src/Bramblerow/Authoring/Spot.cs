namespace Bramblerow;

/// <summary>A place, which a scene may write as a pair of numbers or pass on as a vector.</summary>
public readonly record struct Spot(float X, float Y)
{
    public static implicit operator Spot((float X, float Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Spot(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(Spot spot) => new(spot.X, spot.Y);
}
