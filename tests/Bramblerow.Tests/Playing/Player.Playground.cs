namespace Bramblerow.Tests;

// A short cut for tests of the player's own rules.
public sealed partial class Player
{
    /// <summary>Starts in the middle of the landing, in a valley that has no stories but what is put there.</summary>
    public static Player InEmptyValley(Action<Valley>? furnish = null, int seed = 1)
    {
        var scenes = new Dictionary<string, Action<Scene>>(BramblerowGame.Definition.Scenes)
        {
            [SceneNames.WORLD] = scene =>
            {
                var valley = new Valley(scene);
                valley.Player.Transform.Position = Rooms.FerryLanding.Centre + FerryLanding.Landscape.Heart;
                furnish?.Invoke(valley);
            },
        };
        var player = new Player(
            new GameRun(BramblerowGame.Definition with { Scenes = scenes, FirstScene = SceneNames.WORLD }, seed));
        player.Settle();
        return player;
    }

    /// <summary>Closes the window on an empty valley, and opens it again.</summary>
    public void Reopen()
    {
        run.Engine.Close();
        run.Restart();
        Settle();
    }
}
