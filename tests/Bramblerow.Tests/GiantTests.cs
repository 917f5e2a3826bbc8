/*
 * Plays the main story's steps on a new game and then goes on at the Giant's head, leaving and
 * coming back between the steps. What the game keeps is judged by the stickers in sight, the lit
 * torches, the door to the cave and the list of lines heard. Each step builds on the one before,
 * so their order cannot be changed freely.
 */
namespace Bramblerow.Tests;

/// <summary>The Giant's things given back the other way round, a wrong thing, and quitting between the steps.</summary>
public sealed class GiantTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    public GiantTests()
    {
        foreach (Action<Player> step in MainStory.Steps)
        {
            step(player);
        }
    }

    private static bool IsCaveOpen => Sight.DoorTowards(Rooms.BrotherhoodCave) is not null;

    /// <summary>
    /// The query runs anew each time it is used, so Fires tells what burns at that moment; torches
    /// that are inactive in the scene are left out.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Fires => Stage.FindAll<SpriteRenderer>()
        .Where(picture => picture.sprite == Drawings.Named("Story/torch-flame") && picture.Scenelet.IsActiveInScene);

    public void Dispose() => player.Dispose();

    [Fact]
    public void Tooth_first_then_ring_opens_the_cave_and_a_game_closed_after_each_step_keeps_it()
    {
        player.GoTo(Rooms.GiantsHead);
        // The rock goes where the ring belongs, to draw the refusal, and is set aside afterwards
        // so that the outline is free for the ring.
        Stickable rock = player.Stick(Things.Rock, Pass.OutlineOf(Things.Ring), within: 0.5f);
        player.Settle();
        Assert.Contains("giant-not-that", player.Heard);
        player.SetAside(rock);

        player.FreeTheTooth();
        player.QuitAndReturn();
        Assert.True(Sight.All(Things.Tooth).Single().CanBeMoved, "The grate came back down with the game.");

        player.GiveBack(Things.Tooth, Quests.GiantTooth);
        player.QuitAndReturn();
        player.GoTo(Rooms.GiantsHead);
        Assert.Single(Fires);
        // With one of the two things back, one torch burns and the mouth stays shut, after a
        // reload too.
        Assert.False(IsCaveOpen, "The cave opened for the tooth alone.");

        player.DigUpTheRing();
        player.QuitAndReturn();
        Assert.Single(Sight.All(Things.Ring));

        player.GiveBack(Things.Ring, Quests.Giant);
        Assert.True(IsCaveOpen, "The Giant did not open his mouth.");
        Assert.Equal(2, Fires.Count());

        // The torch that the ring would have lit first is lit as he opens his mouth, with no scene of its own.
        Assert.DoesNotContain("giant-ring-back", player.Heard);

        // The list of lines heard runs on across quitting, so an equal count after entering the
        // cave means that no scene was played again.
        int heard = player.Heard.Count;
        player.QuitAndReturn();
        player.GoTo(Rooms.BrotherhoodCave);
        Assert.Equal(heard, player.Heard.Count);
    }

    [Fact]
    public void Once_his_mouth_is_open_he_asks_for_nothing_more()
    {
        player.QuitAndReturn();
        player.OpenTheCave();
        player.GoTo(Rooms.GiantsHead);
        player.Tap(GiantsHead.Head + new Vector2(0, 5));
        Assert.Equal("giant-open", player.Heard[^1]);
    }
}
