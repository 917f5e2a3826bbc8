namespace Kreo.Scenes;

/// <summary>A named group of scenelets, by which collisions and queries are filtered.</summary>
public readonly record struct Layer
{
    public const int Limit = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The layer of this name; naming a layer is all it takes to have it.</summary>
    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            ArgumentOutOfRangeException.ThrowIfEqual(Names.Count, Limit);
            Names.Add(name);
        }

        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Names[Index];
}
