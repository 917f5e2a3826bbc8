/*
 * Sticks hats and a coat on Tolvi and reads the result from three sides: the hat controller's
 * keys, the sprite on his torso and the number of each sticker still lying in the world. Something
 * worn is not counted among the stickers in sight, so the counts show what has moved onto him and
 * what has come back.
 */
namespace Bramblerow.Tests;

public sealed class WardrobeTests
{
    private static HatsController Hats => Stage.Find<HatsController>().OrMissing();

    private static Sprite? Torso => Stage.Find<ClothingController>().OrMissing().front.torso.sprite;

    [Fact]
    public void What_is_stuck_on_Tolvi_is_worn_until_it_is_swapped_or_peeled_off()
    {
        Thing[] wearables = [Things.StrawHat, Things.Crown, Things.Raincoat];
        using Player player = Player.InEmptyValley(valley =>
        {
            foreach ((int index, Thing thing) in wearables.Index())
            {
                // The three lie in a row at x = -8, -5 and -2.
                valley[Rooms.FerryLanding].Sticker(thing, (-8 + (3 * index), 1));
            }
        });
        Sprite? plain = Torso;

        // The order matters: the crown comes after the straw hat and takes its place, so the hat
        // is back on the ground while crown and coat are worn, hence 1, 0, 0.
        Array.ForEach(wearables, thing => player.Stick(thing, player.Position + Vector2.UnitY, within: 0));
        // Reopening before the checks means that they see what was restored, not what was just put
        // on.
        player.Reopen();
        Assert.Equal([Things.Crown.Id], Hats.stateKeysController.StateKeysList);
        Assert.True(Hats.frontHatRenderer.IsRunning);
        Assert.NotSame(plain, Torso);
        Assert.Equal([1, 0, 0], wearables.Select(thing => Sight.All(thing).Count));

        player.TakeSheetOut();
        // One tap for each thing he wears, the crown and the raincoat.
        player.Run.TapAt(player.OnScreen(player.Position + Vector2.UnitY));
        player.Run.TapAt(player.OnScreen(player.Position + Vector2.UnitY));
        player.Settle();
        Assert.False(Hats.frontHatRenderer.IsRunning);
        Assert.Same(plain, Torso);
        Assert.Equal([1, 1, 1], wearables.Select(thing => Sight.All(thing).Count));
    }

    [Fact]
    public void A_hat_that_merely_appears_at_his_feet_stays_on_the_ground()
    {
        using Player player = Player.InEmptyValley();

        Room.Current.OrMissing().Scenelet.Spawner(Things.Crown, player.Position).SpawnSticker();
        player.Settle();

        Assert.Single(Sight.All(Things.Crown));
    }
}
