namespace Kreo.Rendering;

/// <summary>A number that is drawn anew for each particle. Written as one number or as a pair.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) ends) => new(ends.Least, ends.Most);

    internal float Pick(Random chance) => float.Lerp(Least, Most, chance.NextSingle());
}
