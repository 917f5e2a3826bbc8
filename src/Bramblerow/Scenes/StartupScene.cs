namespace Bramblerow;

/// <summary>A blank page, shown for the moment that the services need to wake up.</summary>
public static class StartupScene
{
    public static void Build(Scene scene) => scene.Add("camera").Add(new Camera { background = Palette.Cream.Base });
}
