/*
 * Checks where a spawner sets its sticker down and how the sticker gets there. The constructor
 * places one spawner in the east room, together with the handle and end point of its custom jump,
 * and each test switches on only the animation it needs. A test then spawns a gem, steps or
 * settles the run and compares positions local to that room.
 */
namespace Project.Tests.StickersSystem;

public sealed class SpawnerTests : IDisposable
{
    private static readonly StickerDefinition Gem = TestStickers.Thing("gem");
    private static readonly Vector2 Spot = new(4, 1);
    private static readonly Vector2 Target = new(10, 1);

    private readonly TestGame game = new(world => world.Knows(Gem));
    private readonly SimpleStickerSpawner spawner;

    public SpawnerTests()
    {
        Scenelet room = game.World.East.Scenelet;
        spawner = room.Child("spawner", Spot).Add(new SimpleStickerSpawner
        {
            sticker = Gem,
            customJumpDuration = 0.5f,
            customJumpHandle = room.Child("handle", new Vector2(7, 7)).Transform,
            customEndPosition = room.Child("end", Target).Transform,
        });
    }

    /// <summary>
    /// Throws unless there is exactly one gem, so the test with two gems picks out the second by
    /// itself.
    /// </summary>
    private static Stickable Spawned => TestGame.All(Gem).Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sticker_pops_and_fades_in_at_the_spot_in_the_spawners_own_room()
    {
        spawner.fadeInAnimation = true;
        spawner.SpawnSticker();
        SpriteRenderer picture = Spawned.WorldObject.Require<SpriteRenderer>();
        Assert.Equal((Vector2.Zero, 0), (Spawned.Transform.LocalScale, picture.Alpha));
        Assert.True(TestGame.IsSounding(Audios.GoodHit));

        game.Settle();
        Assert.Equal((Vector2.One, 1), (Spawned.Transform.LocalScale, picture.Alpha));
        Assert.Equal(new StickerPlace(game.World.East, Spot, IsFlat: false), Spawned.RestingPlace);
        // If no pooled object is found the right side is null, so the comparison fails instead of
        // throwing.
        Assert.Equal(Spawned.Transform.Position, Stage.Find<SimplePoolObject>()?.Transform.Position);
    }

    [Fact]
    public void A_sticker_that_would_land_on_another_is_set_down_beside_it()
    {
        Stickable first = game.Spawn(Gem, game.World.East, Spot);
        spawner.SpawnSticker();
        game.Settle();

        Stickable second = TestGame.All(Gem).Single(gem => gem != first);
        Assert.Equal(Spot, first.Transform.LocalPosition);
        Assert.NotEqual(Spot, second.Transform.LocalPosition);
        // Being moved aside is not enough: the gem must also stay within three units of the spot.
        Assert.True(
            Vector2.Distance(Spot, second.Transform.LocalPosition) <= 3,
            $"The second gem was set down at {second.Transform.LocalPosition}, far from the spot.");
        Assert.Equal(new StickerPlace(game.World.East, second.Transform.LocalPosition, IsFlat: false), second.RestingPlace);
    }

    /// <summary>
    /// The flight starts and ends at height 1 with its handle at 7, so halfway a quadratic curve is
    /// at 0.25 + 3.5 + 0.25 = 4. At 60 frames a second, 15 frames are half of the 0.5 second jump.
    /// The hop peaks 1.5 above the spot, at 2.5.
    /// </summary>
    [Theory]
    [InlineData(false, 15, 4)]
    [InlineData(true, 7, 2.5f)]
    public void It_flies_along_a_curve_to_its_target_unless_it_is_to_hop(bool hops, int framesToTop, float top)
    {
        (spawner.useCustomJump, spawner.jumpAnimation) = (true, hops);
        spawner.SpawnSticker();

        game.Run.Step(framesToTop);
        Assert.Equal(top, Spawned.Transform.LocalPosition.Y, tolerance: 0.05f);

        game.Settle();
        // With both switches on the hop wins, and the sticker comes down where it started.
        Assert.Equal(hops ? Spot : Target, Spawned.Transform.LocalPosition);
    }
}
