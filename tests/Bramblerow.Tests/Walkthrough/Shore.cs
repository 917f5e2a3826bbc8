/*
 * Takes the story from the landing to the Village Green in two steps: Pim gets his oar, then a
 * plank made by Bevis lets Tolvi reach the lever that lowers the drawbridge. HaveBevisWork is the
 * shared part, used again for the fishing rod in the violin's story.
 */
namespace Bramblerow.Tests;

/// <summary>From the ferry to the village gate.</summary>
public static class Shore
{
    public static void FindPimHisOar(this Player player)
    {
        player.Look("story/01-landing");
        player.Give(Things.Oar, to: Cast.Pim);
        player.Completes(Quests.Oar);
        player.Fetch(Things.Bush);
        player.Look("story/01-a-bush-on-the-sheet");
    }

    public static void LowerTheDrawbridge(this Player player)
    {
        player.GoTo(Rooms.Drawbridge).Look("story/02-bridge-raised");
        player.HaveBevisWork(Things.Log, into: Things.Plank);
        player.Look("story/02-plank");

        // The plank has to lie across the neck before Tolvi walks there, and the lever is used
        // from that side.
        player.Carry(Things.Plank, Rooms.Drawbridge, Drawbridge.Neck);
        player.WalkTo(Drawbridge.Neck).Look("story/02-crossing");
        player.Use(Drawbridge.Lever);
        player.Look("story/02-bridge-lowered");
        player.GoTo(Rooms.VillageGreen);
    }

    /// <summary>Unless he has made one already.</summary>
    public static void HaveBevisWork(this Player player, Thing wood, Thing into)
    {
        // A finished piece anywhere in sight is enough, so a second call neither fetches wood nor
        // waits.
        if (Sight.All(into).Count > 0)
        {
            return;
        }

        // Bevis is in his yard before the wood reaches the workbench, so that he is there to work
        // it.
        player.Fetch(wood).HaveStanding(Cast.Bevis, Rooms.BeaversYard, BeaversYard.Bevis);
        player.Carry(wood, Rooms.BeaversYard, BeaversYard.Workbench + new Vector2(0, 1.1f));
        player.WaitUntil(() => Sight.All(into).Count > 0, $"Bevis to make the {into.Name}");
        player.Settle();
    }
}
