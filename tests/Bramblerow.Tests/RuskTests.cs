namespace Bramblerow.Tests;

/// <summary>Rusk's homecoming, which a player may leave at any moment without losing him or the flame.</summary>
public sealed class RuskTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    public void Dispose() => player.Dispose();

    public static TheoryData<string> Moments => ["walking in", "a sticker", "remembering"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Closed_as_Rusk_comes_home_the_game_plays_it_once_when_the_den_is_furnished_again(string moment)
    {
        MainStory.PlayUpTo(player, Den.FurnishRusksDen);

        player.LayOutRusksFurniture();
        player.WaitUntil(IsAt(moment), $"Rusk's homecoming to reach {moment}");
        player.QuitAndReturn();

        // Half way through a scene the game goes back to where it was last saved: the door of the den.
        player.LayOutRusksFurniture();
        player.TakeTheFlameFromRusk();
        Assert.Single(Sight.All(Cast.Rusk));
        Assert.Single(Sight.All(Things.Flame));
        Assert.Equal(Rooms.RusksDen, Sight.PlanOf(Sight.All(Cast.Rusk).Single()));
    }

    private static Func<bool> IsAt(string moment) => moment switch
    {
        "walking in" => Den.IsLookingRound,
        "a sticker" => () => Sight.All(Cast.Rusk).Count > 0,
        _ => () => Camera.Main.View.Centre.Y < -60,
    };
}
