/*
 * Stands the apple trees up in their hollows, and wakes Humbert with Fen's violin to open the
 * ford. Both scenes end on what a player would notice: a medal of safety, and water that splashes
 * in the shallows but not beyond them.
 */
namespace Bramblerow.Tests;

/// <summary>Mother Quill's apple trees, and the hippo asleep across the ford into the wood.</summary>
public static class OrchardAndFord
{
    // Near enough to a hollow to stand over its outline.
    private const float InItsHollow = 0.8f;

    public static void StandQuillsTreesUp(this Player player)
    {
        player.TalkTo(Cast.Quill);
        player.Look("story/06-trees-flat");
        foreach (Vector2 hollow in Orchard.AppleTrees)
        {
            // A hollow that has its tree is passed over, so the orchard may be partly done
            // already.
            if (!Sight.All(Things.AppleTree).Any(tree => tree.Stands(hollow)))
            {
                // Takes the nearest tree that stands in no hollow, so that filling one never
                // empties another. With none left, MinBy gives null and the throw says so.
                Stickable tree = Sight.All(Things.AppleTree)
                    .Where(tree => !Orchard.AppleTrees.Any(tree.Stands))
                    .MinBy(tree => Vector2.Distance(tree.Transform.LocalPosition, hollow))
                    ?? throw new InvalidOperationException("Every apple tree stands in a hollow, yet one is empty.");
                player.Stick(tree, hollow, within: InItsHollow);
            }

            if (hollow == Orchard.AppleTrees[1])
            {
                player.Look("story/06-two-trees-up");
            }
        }

        player.Remembers("story/06-memory", 3, 7, 11);
        player.Completes(Quests.Orchard);
        player.WaitUntil(() => Sight.All(Things.MedalOfSafety).Count > 0, "the medal of safety");
        player.Settle();
        player.Look("story/06-medal-and-apple");
        player.TalkTo(Cast.Quill);
    }

    /// <summary>
    /// Single fails the walkthrough unless exactly one effect has this ID.
    /// </summary>
    private static ParticleEmitter Splashes =>
        Global.CurrentPlayer.Scenelet.Require<HeroVfxController>().effects.Single(effect => effect.ID == Tolvi.SPLASHING)
            .particle.OrMissing();

    public static void WakeHumbert(this Player player)
    {
        player.TalkTo(Cast.Humbert);
        player.Look("story/07-humbert-asleep");
        player.Fetch(Cast.FenWithViolin);
        player.GoTo(Rooms.HippoFord);
        player.Stick(Cast.FenWithViolin, HippoFord.Busker, within: 1);
        player.Completes(Quests.Ford);
        player.Look("story/07-humbert-awake");
        player.TalkTo(Cast.Humbert);

        // The way into the wood is through the shallows, which splash about Tolvi as he wades.
        player.WalkTo(HippoFord.Ford);
        Assert.True(Splashes.ParticleCount > 0, "No water splashes about Tolvi in the ford.");
        player.Look("story/07-wading");
        player.GoTo(Rooms.FairyGlade).Look("story/07-the-wood");
        // Asks whether the emitter has stopped rather than counting particles, since drops already
        // in the air can outlast it.
        Assert.False(Splashes.IsPlaying, "Water still splashes about Tolvi out of the ford.");
    }

    /// <summary>
    /// Allows 0.2 beyond the slack used in placing, 1 unit in all: a tree 0.9 off still stands, one
    /// 1.1 off does not. The room is checked too, because a local position alone could match a
    /// hollow from elsewhere.
    /// </summary>
    private static bool Stands(this Stickable tree, Vector2 hollow) =>
        tree.IsInWorldMode && Sight.PlanOf(tree) == Rooms.Orchard
        && Vector2.Distance(tree.Transform.LocalPosition, hollow) <= InItsHollow + 0.2f;
}
