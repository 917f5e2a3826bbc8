/*
 * Plays two scenes on the mountain from start to end, checking each by waiting for what the game
 * does in answer. Getting Skye into the air begins with Rusk's prank in the snowfield and ends
 * with a feather drifting down. A feather is what then frees the stone feet, which are pocketed
 * before the walk on to the summit.
 */
namespace Bramblerow.Tests;

/// <summary>Up the mountain: Skye's first flight, and the stone feet on the summit stair.</summary>
public static class Mountain
{
    public static void TeachSkyeToFly(this Player player)
    {
        player.Fetch(Things.Kite, Things.Pinwheel);
        player.WatchesRuskOnTheStair();
        player.GoTo(Rooms.EaglesLedge).Look("story/11-eagles-ledge");
        player.TalkTo(Cast.Skye);

        player.Stick(Things.Kite, EaglesLedge.Kite, within: 0.6f);
        // The kite lies alone until this line is heard; with the pinwheel down sooner, the
        // walkthrough would not show that a still kite is not enough.
        player.WaitUntil(() => player.Heard.Contains("skye-kite-still"), "Skye to see the kite lie still");
        player.Settle();

        player.Stick(Things.Pinwheel, EaglesLedge.Kite + new Vector2(4, -2.4f), within: 2);
        player.WaitUntil(() => Global.Quests.IsQuestCompleted(Quests.Flight), "Skye to dare");
        player.Look("story/11-a-kite-on-the-wind");

        Stickable skye = Sight.All(Cast.Skye).Single();
        player.WaitUntil(() => skye.Transform.LocalPosition.Y > EaglesLedge.Skye.Y + 2, "Skye to take off");
        player.Look("story/11-flying");
        player.WaitUntil(() => Sight.All(Things.Feather).Count > 0, "a feather to drift down");
        player.Look("story/11-home");
        player.Remembers("story/11-memory", 2, 5, 8);
        player.Settle();
        player.Look("story/11-medal-and-feather");
        player.TalkTo(Cast.Skye);
    }

    public static void TickleTheStoneFeet(this Player player)
    {
        player.Fetch(Things.Feather);
        player.GoTo(Rooms.Snowfield).Look("story/12-feet-on-the-stair");
        player.Stick(Things.Feather, FeetStory.Tickle, within: 0.6f);

        Stickable feet = Sight.All(Things.StoneFeet).Single();
        // Pocketing waits for this, as the feet cannot be moved until the tickling has worked.
        player.WaitUntil(() => feet.CanBeMoved, "the feet to wriggle loose");
        player.Look("story/12-tickled");
        player.Pocket(feet);
        player.Completes(Quests.Feet);
        player.Look("story/12-stair-clear");
        player.GoTo(Rooms.Summit).Look("story/12-summit");
    }

    // Walks into the snowfield, and looks on at a few moments while Rusk plays his prank there.
    private static void WatchesRuskOnTheStair(this Player player)
    {
        // Looked up afresh at each call, so null means that the prank has not begun or is already
        // over.
        RacoonFeetCutscene? Prank() => Stage.Find<RacoonFeetCutscene>();

        player.GoTo(Rooms.MountainPass);
        BaseDoor door = Sight.DoorTowards(Rooms.Snowfield).OrMissing();
        player.WalkTo(door.EnterPosition - player.Here.Centre);
        // Pushes from the doorstep towards the door and stops once the prank is there, or after
        // four seconds.
        player.Push(door.Transform.Position - door.EnterPosition, until: () => Prank() is not null, seconds: 4);
        player.WaitUntil(() => Prank() is not null, "Rusk's prank");
        float start = Clock.Now;
        foreach (int moment in new[] { 4, 7, 10 })
        {
            // Moments count from the start, not from the last picture. A prank that ends after 6 s
            // is pictured at 4 only: the waits for 7 and 10 end at once.
            player.WaitUntil(() => Prank() is null || Clock.Now >= start + moment, $"{moment} s into the prank");
            if (Prank() is not null)
            {
                player.Look($"story/12-prank-{moment}");
            }
        }

        player.Settle();
    }
}
