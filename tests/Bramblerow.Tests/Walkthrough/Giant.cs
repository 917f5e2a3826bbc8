namespace Bramblerow.Tests;

/// <summary>The Giant's ring from the beach, his tooth from beyond the chasm in the mine, and the cave he opens.</summary>
public static class Giant
{
    private static Stickable Tooth => Sight.All(Things.Tooth).Single();

    private static bool IsCaveOpen => Sight.PlanOf(Room.Current.OrMissing()) == Rooms.BrotherhoodCave
        || Sight.DoorTowards(Rooms.BrotherhoodCave) is not null;

    /// <summary>Gives the Giant back his ring and his tooth, and walks into his mouth. Stories in the cave start here.</summary>
    public static void OpenTheCave(this Player player)
    {
        if (!IsCaveOpen)
        {
            player.GoTo(Rooms.GiantsHead);
            player.Tap(GiantsHead.Head + new Vector2(0, 5));
            Assert.Contains("giant-wants", player.Heard);
            player.Look("giant/01-the-head");

            player.DigUpTheRing();
            player.GiveBack(Things.Ring, Quests.GiantRing);
            player.Look("giant/05-one-torch");

            player.FreeTheTooth();
            player.GiveBack(Things.Tooth, Quests.Giant);
            player.Look("giant/08-open-wide");
        }

        player.GoTo(Rooms.BrotherhoodCave);
        player.Look("giant/09-the-cave");
    }

    /// <summary>Digs on the mound on Sunrise Beach with the shovel, and takes both along.</summary>
    public static void DigUpTheRing(this Player player)
    {
        player.Fetch(Things.Shovel);
        player.GoTo(Rooms.SunriseBeach);
        player.Tap(SunriseBeach.BuriedRing + new Vector2(0, 0.3f));
        player.Look("giant/02-the-mound");
        player.Stick(Things.Shovel, Pass.OutlineOf(Things.Shovel), within: 0.8f);
        player.WaitUntil(() => Sight.All(Things.Ring).Count > 0, "the ring to be dug up");
        player.Settle();
        player.Look("giant/03-the-ring");
        player.Fetch(Things.Shovel, Things.Ring);
    }

    /// <summary>
    /// Sets the doll down beyond the chasm and changes places with it, presses the button there, changes back and
    /// takes the tooth along.
    /// </summary>
    public static void FreeTheTooth(this Player player)
    {
        player.Fetch(Things.Doll);
        player.GoTo(Rooms.OldMine);
        player.Tap(OldMine.Tooth + new Vector2(0, 1.2f));
        Assert.Equal("tooth-grate-shut", player.Heard[^1]);

        player.WalkTo(OldMine.Brink);
        Stickable doll = player.Stick(Things.Doll, Pass.OutlineOf(Things.Doll), within: 0.8f);
        player.Settle();
        player.SwapWith(doll);
        Assert.True(player.Position.X < OldMine.Brink.X - 6, "The doll did not take Tolvi over the chasm.");
        player.Look("giant/06-over-the-chasm");

        player.Use(OldMine.Button + new Vector2(0, 0.9f));
        player.WaitUntil(() => Tooth.CanBeMoved, "the grate to lift");
        player.Settle();
        player.Look("giant/07-the-tooth-freed");
        player.SwapWith(doll);
        player.Fetch(Things.Tooth);
    }

    private static void SwapWith(this Player player, Stickable doll)
    {
        Vector2 before = player.Position;
        player.Tap(doll.Transform.LocalPosition + Things.Doll.Picture.Bounds.Centre);
        player.WaitUntil(() => Vector2.Distance(player.Position, before) > 2, "the doll to change places with Tolvi");
        player.Settle();
    }

    /// <summary>Sticks one of the Giant's things on its outline on his head.</summary>
    public static void GiveBack(this Player player, Thing thing, QuestData quest)
    {
        player.Fetch(thing);
        player.GoTo(Rooms.GiantsHead);
        player.Stick(thing, Pass.OutlineOf(thing), within: 0.5f);
        player.Completes(quest);
    }
}
