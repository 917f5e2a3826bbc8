namespace Bramblerow;

/// <summary>The scene in which the game is played: the valley, and every story told in it.</summary>
public static class WorldScene
{
    public static void Build(Scene scene)
    {
        var valley = new Valley(scene);

        FerryStory.Build(valley);
        SawmillStory.Build(valley);
        BridgeStory.Build(valley);
    }
}
