namespace Bramblerow.Tests;

/// <summary>The five medals set round the beacon, which opens on nothing but paw prints leading down to the wood.</summary>
public static class Summit
{
    // In the order of their sockets, west to east.
    private static readonly Thing[] Medals =
        [Things.MedalOfJoy, Things.MedalOfPerseverance, Things.MedalOfSafety, Things.MedalOfLove, Things.MedalOfSelfConfidence];

    private static Vector2[] Sockets => Bramblerow.Summit.Sockets;

    public static void SetTheMedalsInTheBeacon(this Player player)
    {
        player.Fetch(Medals);
        player.GoTo(Rooms.Summit).Look("story/13-sockets");
        player.WalkTo(Bramblerow.Summit.Gathering);
        player.Tap(Bramblerow.Summit.Beacon + new Vector2(0, 2.5f));
        Assert.Contains("beacon-shut", player.Heard);

        // A pine cone is no medal, and the beacon says so.
        Stickable cone = player.Stick(Things.PineCone, Sockets[0], within: 0.4f);
        player.WaitUntil(() => player.Heard.Contains("beacon-medals-only"), "the beacon to turn the pine cone down");
        player.Settle();
        player.SetAside(cone);

        // Set down by the wrong socket, a medal goes to its own.
        Stickable joy = player.Stick(Things.MedalOfJoy, Sockets[3], within: 0.6f);
        player.WaitUntil(() => joy.IsIn(Sockets[0]), "the medal of joy to hop into its own socket");
        player.Look("story/13-first-medal");
        for (int i = 1; i < Medals.Length; i++)
        {
            player.Stick(Medals[i], Sockets[i], within: 0.6f);
        }

        player.WaitUntil(() => Global.Quests.IsQuestCompleted(Quests.Beacon), "the beacon to wake");
        float woke = Clock.Now;
        player.WaitUntil(() => Clock.Now > woke + 1.6f, "the medals' light to reach the beacon");
        player.Look("story/13-waking");
        player.WaitUntil(() => Clock.Now > woke + 3, "the beacon to burst open");
        player.Look("story/13-bursting");
        player.WaitUntil(() => player.Heard.Contains("beacon-prints"), "the paw prints");
        player.Settle();
        player.Look("story/13-paw-prints");
        Assert.All(Medals, medal => Assert.False(Sight.All(medal).Single().CanBeMoved, $"{medal.Name} came loose."));

        player.GoTo(Rooms.FairyGlade).Look("story/13-brambles-parted");
        Assert.True(Sight.DoorTowards(Rooms.RusksDen) is not null, "The brambles still bar the way to the den.");
    }

    private static bool IsIn(this Stickable medal, Vector2 socket) =>
        Vector2.Distance(medal.Transform.LocalPosition, socket) < 0.05f;
}
