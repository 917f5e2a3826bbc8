namespace Bramblerow;

/// <summary>
/// Brock the badger, and the rocks that Rusk sticks across both gorges of the pass. Handed a pickaxe, Brock breaks
/// each heap, and the ways into the Old Mine and up to the Snowfield open.
/// </summary>
public static class PassStory
{
    private const string PICKAXE_HANDED = "pickaxe-handed";
    private const string WORKING = "IsWorking";

    private static readonly DamageAction Breaking = new()
    {
        Name = "break-rocks",
        moveToAction = Reactions.WalkOver,
        damageAnimationName = WORKING,
        damageDelay = 0.2f,
    };

    // The west gorge runs across the view, so its heap is piled deep rather than wide.
    private static readonly Vector2[] WestPiles = [new(0.3f, 1.2f), new(-0.3f, -0.4f), new(0.2f, -2)];
    private static readonly Vector2[] NorthPiles = [new(0, -1.1f)];

    // Rusk stands on the cliff above the north gorge, near enough its edge for the shot to take in his ears, and
    // peels the rocks off his sheet beside him.
    private static readonly Vector2 Lookout = MountainPass.Rusk - new Vector2(0, 0.5f);
    private static readonly Vector2 Wings = Lookout + new Vector2(0, 4.4f);
    private static readonly Vector2 RocksSticker = Lookout + new Vector2(3.8f, -1.8f);

    public static void Build(Valley valley)
    {
        RoomBuilder pass = valley[Rooms.MountainPass];
        pass.Sticker(Cast.Brock, MountainPass.Brock);
        valley[Rooms.OldMine].Stickers(Things.Coal, [.. OldMine.Coal]);
        valley[Rooms.OldMine].Stickers(Things.Crystal, [.. OldMine.Crystals]);

        // Until Rusk sticks them there, there are none.
        Scenelet rocks = pass.Root.Child("rocks");
        rocks.IsActive = false;
        Rockfall[] heaps =
        [
            new(rocks, "west", Rooms.OldMine, MountainPass.WestGorge, 0.6f, WestPiles),
            new(rocks, "north", Rooms.Snowfield, MountainPass.NorthGorge, 1, NorthPiles),
        ];
        foreach (Rockfall heap in heaps)
        {
            BuildBreaking(valley, pass, heap, heaps);
        }

        pass.Keys.When(MarketStory.PASS_OPEN, () => Global.Quests.SetKey(Quests.Pass.Name));

        Scenelet hint = pass.Root.Outline(Things.Pickaxe, MountainPass.Brock + new Vector2(1.8f, -0.4f)).Scenelet;
        hint.IsActive = false;
        valley.After(Quests.Pickaxe, () => pass.Keys.SetStateKey(PICKAXE_HANDED));
        pass.Keys.When(PICKAXE_HANDED, () => hint.IsActive = false);

        BuildPrank(valley, rocks, heaps[1], hint, shows: () =>
        {
            rocks.IsActive = true;
            hint.IsActive = !pass.Keys.HasStateKey(PICKAXE_HANDED);
        });
    }

    public static void Brock(CharacterBuilder brock)
    {
        brock.Says("brock-hello").Wants(Things.Pickaxe, Quests.Pickaxe);
        brock.Announces("brock-pickaxe");
        brock.Says("brock-breaking").Until(Quests.Pass).On(Rockfall.Rubble, Breaking);
        brock.Announces("brock-cleared");
        PowerStory.Brock(brock);
        brock.Says("brock-content");
        brock.SaysIn(WeatherType.Rainy, "brock-rain");
    }

    /// <summary>
    /// Once it has shaken, a heap bursts, and its gate opens. The last to go opens the pass, for Saffron's bomb too.
    /// </summary>
    private static void BuildBreaking(Valley valley, RoomBuilder pass, Rockfall heap, Rockfall[] heaps)
    {
        Way gate = valley.Gate(Rooms.MountainPass, heap.Beyond);
        heap.Rock.onEnded.Add(() =>
        {
            Audios.Play(Audios.SFX_BreakingRocks);
            Particles.Poof.Copy(position: heap.Rock.Transform.Position);
            pass.Keys.SetStateKey(heap.Broken);
            if (Array.TrueForAll(heaps, other => pass.Keys.HasStateKey(other.Broken)))
            {
                pass.Keys.SetStateKey(MarketStory.PASS_OPEN);
            }
        });

        pass.Keys.When(heap.Broken, () =>
        {
            heap.Rock.Scenelet.IsActive = false;
            gate.Open();
        });
    }

    private static void BuildPrank(Valley valley, Scenelet rocks, Rockfall dropped, Scenelet hint, Action shows)
    {
        var prank = new Prank(valley, Rooms.MountainPass, from: Wings, to: Lookout, looksAt: (3, 2.8f));

        Scenelet stuck = prank.Root.Child("rocks-sticker", RocksSticker);
        stuck.Transform.LocalScale = Vector2.Zero;
        stuck.IsActive = false;
        SpriteRenderer sticker = stuck.Add(new SpriteRenderer
        {
            sprite = Rockfall.Picture.DieCut,
            sortingLayer = SortingLayer.Top,
        });

        prank.PlaysOnArrival(
            new RacoonBlocksMountain(prank.Set)
            {
                racoonExitPosition = prank.Point("exit", Wings),
                realRocksGraphics = rocks,
                rocksSticker = sticker,
                rocksEnterPosition = prank.Point("rocks-mark", dropped.Front),
                minerHint = hint,

                // The west gorge, which the first shot leaves out, with Brock beside it.
                rocksCamera = prank.Root.Child("both-gorges").Shot((-8.4f, 1.6f), size: 6),
                appearWorldParticles = Particles.Poof,
            },
            leaves: shows);
    }
}
