namespace Bramblerow.Tests;

/// <summary>Hob's sprouts, and Granny Moss's hilltop: two errands that may be run in either order.</summary>
public static class FarmAndDowns
{
    // Far enough that the lee of the next boulder only just reaches back past the last one.
    private const float Leap = 6;
    private const float Behind = 1.5f;

    public static void WaterHobsSprouts(this Player player)
    {
        player.TalkTo(Cast.Hob);
        player.Look("story/05-dry-sprouts");
        player.FillTheBucket();
        player.Look("story/05-a-full-bucket");
        foreach (Vector2 sprout in Farm.Sprouts)
        {
            player.FillTheBucket();
            player.Stick(Things.FullBucket, sprout + new Vector2(1, 0), within: 0.4f);
            player.WaitUntil(() => Sight.All(Things.FullBucket).Count == 0, "the bucket to be poured out");
        }

        player.Look("story/05-watered");

        player.Completes(Quests.Harvest);
        player.WaitUntil(() => Sight.All(Things.Carrot).Count > 0, "Hob to dig up a carrot");
        player.Settle();
        player.Look("story/05-harvest");
        player.TalkTo(Cast.Hob);
    }

    /// <summary>Unless there is a full one already.</summary>
    public static void FillTheBucket(this Player player)
    {
        if (Sight.All(Things.FullBucket).Count > 0)
        {
            return;
        }

        player.Carry(Things.Bucket, Rooms.Farm, Farm.Pond, within: 0.5f);
        player.WaitUntil(() => Sight.All(Things.FullBucket).Count > 0, "the bucket to fill");
    }

    public static void CarryGrannyMossUpTheDowns(this Player player)
    {
        player.TalkTo(Cast.Moss);
        player.Look("story/09-granny-moss");
        player.Fetch(Cast.Moss);
        player.GoTo(Rooms.WindyDowns).Look("story/09-windy-downs");
        player.WalkTo(new Vector2(WindyDowns.Gusts.Max.X + 1, -1));
        player.MoveABoulderOn();
        player.Look("story/09-in-the-lee");
        while (player.Position.X > WindyDowns.Gusts.Min.X)
        {
            player.MoveABoulderOn();
        }

        player.Stick(Cast.Moss, WindyDowns.Hilltop, within: 1);
        player.Completes(Quests.Hilltop);
        player.Look("story/09-kite-and-pinwheel");
        player.TalkTo(Cast.Moss);
    }

    /// <summary>Sets the boulder farthest behind ahead, upwind, and walks into its lee.</summary>
    private static void MoveABoulderOn(this Player player)
    {
        List<Stickable> boulders = [.. Sight.All(Things.Boulder).Where(boulder => Sight.PlanOf(boulder) == player.Here)];
        bool isSheltered = boulders.Any(player.IsInLeeOf);
        Stickable spare = boulders.Where(boulder => !player.IsInLeeOf(boulder))
            .MaxBy(boulder => boulder.Transform.LocalPosition.X)
            ?? throw new InvalidOperationException("Every boulder of the downs is sheltering Tolvi.");

        // Unsheltered, Tolvi stands where the wind begins, and the first lee must reach back to him.
        Vector2 ahead = player.Position - new Vector2(isSheltered ? Leap : Leap / 2, 0.3f);
        player.Stick(spare, ahead, within: 0.6f);
        player.WalkTo(spare.Transform.LocalPosition + new Vector2(Behind, 0));
    }

    private static bool IsInLeeOf(this Player player, Stickable boulder) =>
        boulder.IsInWorldMode
        && boulder.WorldObject.GetBelow<Project.ExternalForces.WindBlocker>().OrMissing().Scenelet
            .Require<Collider>().Bounds.Contains(player.Position + player.Here.Centre);
}
