namespace Bramblerow.Tests;

/// <summary>The mountain pass, where Rusk sticks rocks across both gorges and Brock breaks them.</summary>
public static class Pass
{
    public static void ClearThePass(this Player player)
    {
        player.GoTo(Rooms.MountainPass).Look("story/10-rocks-in-both-gorges");
        player.TalkTo(Cast.Brock);
        player.Look("story/10-brock");

        player.Trade(Things.Apple, Things.Carrot);
        player.Look("story/10-a-pickaxe");
        player.Give(Things.Pickaxe, to: Cast.Brock);
        player.Completes(Quests.Pickaxe);
        player.WaitUntil(() => Heaps().Count < 2, "Brock to break the first heap");
        player.Look("story/10-one-heap-broken");
        player.Completes(Quests.Pass);
        player.Look("story/10-pass-open");
        player.TalkTo(Cast.Brock);

        player.GoTo(Rooms.OldMine).Look("story/10-old-mine");
    }

    private static List<RockDamage> Heaps() => Stage.FindAll<RockDamage>().FindAll(heap => heap.Scenelet.IsActiveInScene);
}
