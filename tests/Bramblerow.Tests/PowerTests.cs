namespace Bramblerow.Tests;

/// <summary>The bomb, the cracked wall and the windmill's cog: wrong things, and quitting between the steps.</summary>
public sealed class PowerTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    public PowerTests()
    {
        // Saffron trades a bomb once the pass is open, and the coal lies in the mine beyond it.
        Action<Player> pass = Pass.ClearThePass;
        foreach (Action<Player> step in MainStory.Steps.TakeWhile(step => step != pass).Append(pass))
        {
            step(player);
        }
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void Wrong_things_get_an_answer_and_a_game_closed_after_each_step_keeps_it()
    {
        player.GoTo(Rooms.OldMine);
        Answers(Things.Rock, Things.Bomb, "cracked-wall-not-that");

        player.Trade(Things.Coal, Things.PineCone);
        player.BlastTheWall();
        player.QuitAndReturn();
        player.GoTo(Rooms.OldMine);
        Assert.Single(Sight.All(Things.Cog));
        Assert.Null(Power.Wall);

        // Stood up anywhere, it goes off again, and lies there once more.
        Stickable bomb = player.Stick(Things.Bomb, (2, -3));
        player.WaitUntil(() => bomb.IsInStickerMode, "the bomb to go off and lie flat again");

        player.Fetch(Things.Cog);
        player.GoTo(Rooms.WindyDowns);
        Answers(Things.Rock, Things.Cog, "windmill-not-that");
        player.FitTheCog();
        Assert.Empty(Sight.All(Things.Cog));

        int heard = player.Heard.Count;
        player.QuitAndReturn();
        Assert.True(ElectricityController.Instance?.IsElectricityOn, "The power did not come back with the game.");
        Assert.Equal(heard, player.Heard.Count);
        player.GoTo(Rooms.OldMine);
        player.Run.StepSeconds(2);
        Assert.Contains(Room.Current.OrMissing().Scenelet.GetAllBelow<RoomLight>(), lamp => lamp.CurrentLigth.intensity > 0);
    }

    // Lays a thing where another belongs, hears why not, and takes it away again.
    private void Answers(Thing wrong, Thing belonging, string answer)
    {
        Stickable laid = player.Stick(wrong, Pass.OutlineOf(belonging), within: 0.5f);
        player.Settle();
        Assert.Contains(answer, player.Heard);
        player.SetAside(laid);
    }
}
