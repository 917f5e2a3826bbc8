namespace Bramblerow;

/// <summary>The SVG files under Art, by names such as "Things/rock".</summary>
public static class Drawings
{
    private static readonly SpriteLibrary Library = new(typeof(Drawings).Assembly, "Art");

    public static IEnumerable<string> Names => Library.Names;

    public static Sprite Named(string name) => Library[name];
}
