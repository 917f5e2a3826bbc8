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
        player.HandBrockThePickaxe();
        player.WaitUntil(() => Heaps().Count < 2, "Brock to break the first heap");
        player.Look("story/10-one-heap-broken");
        player.Completes(Quests.Pass);
        player.Look("story/10-pass-open");
        player.TalkTo(Cast.Brock);

        player.GoTo(Rooms.OldMine).Look("story/10-old-mine");
    }

    /// <summary>Lays it on its outline in his camp, from where he walks over for it.</summary>
    public static void HandBrockThePickaxe(this Player player)
    {
        player.Fetch(Things.Pickaxe);
        player.GoTo(Rooms.MountainPass);
        player.Stick(Things.Pickaxe, OutlineOf(Things.Pickaxe), within: 0.5f);
        player.Completes(Quests.Pickaxe);
    }

    /// <summary>The heaps of rocks that still stand.</summary>
    public static List<RockDamage> Heaps() =>
        Stage.FindAll<RockDamage>().FindAll(heap => heap.Scenelet.IsActiveInScene);

    /// <summary>Where the outline of this thing shows in the room, as a player sees it.</summary>
    public static Vector2 OutlineOf(Peelable thing) => Stage.FindAll<SpriteRenderer>()
        .Find(picture => picture.sprite == thing.Picture.Outline && picture.Scenelet.IsActiveInScene)
        .OrMissing().Transform.Position - Sight.PlanOf(Room.Current.OrMissing()).Centre;
}
