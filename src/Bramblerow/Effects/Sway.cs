namespace Bramblerow;

/// <summary>The materials that everything growing shares: it stirs in the breeze, and the windy weather bends it.</summary>
public static class Sway
{
    public static Material OfPlants { get; } = Stirring(1);

    public static Material OfTrees { get; } = Stirring(0.2f);

    private static Material Stirring(float breeze)
    {
        var material = new Material();
        material.SetFloat(Material.Breeze, breeze);
        return material;
    }
}
