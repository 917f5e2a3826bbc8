/*
 * Plays through sticker gadgets in a running game: a bomb, an arrow with its crossbow and target,
 * a plank bridge and buckets that fill and empty. The static definitions equip each sticker with
 * its parts, and a test registers those it needs with world.Knows before it spawns them. It then
 * adds rocks, targets or water to a room, moves stickers or the hero, and lets seconds pass before
 * checking places, counts and whether a sticker can be moved.
 */
namespace Project.Tests.ActorsSystem;

public sealed class GadgetTests
{
    private static readonly StickerDefinition Bomb = TestStickers.Thing("bomb", sticker =>
    {
        Scenelet face = sticker.WorldObject;
        face.Add(new BombDamager
        {
            stickable = sticker,
            sender = face.Add(new EffectSender()),
            explosionEffect = new Effect(),
            rend = face.Child("picture").Add(new SpriteRenderer()),
            particle = face.Add(new ParticleEmitter { style = new ParticleStyle { Sprites = [TestServices.Square] } }),
        });
    });

    private static readonly StickerDefinition Dart = TestStickers.Thing("arrow", sticker =>
    {
        sticker.worldCollider.Scenelet.Add(new ArrowIgnoredCollider());
        sticker.WorldObject.Add(new Arrow { stickable = sticker });
    });

    /// <summary>
    /// The sticker's own collider becomes a trigger so that it does not stand in the hero's way as
    /// a solid body. The 4 by 2 box is the stretch that the bridge covers.
    /// </summary>
    private static readonly StickerDefinition Plank = TestStickers.Thing("plank", sticker =>
    {
        sticker.worldCollider.IsTrigger = true;
        Collider span = sticker.WorldObject.Add(new Collider { Shape = ColliderShape.Box(4, 2), IsTrigger = true });
        sticker.WorldObject.Add(new ColliderBridge { stickable = sticker, castShape = span });
    });

    private static readonly StickerDefinition Empty = TestStickers.Thing("empty");

    private static readonly StickerDefinition Full = TestStickers.Thing("full", sticker =>
        sticker.Scenelet.Add(new FullBucket
        {
            stickable = sticker,
            conversionData = new StickerConversionData { converterData = [new(sticker.Definition, Empty)] },
            animObject = sticker.WorldObject.Child("pouring"),
            mainGraphicsObjec = sticker.WorldObject.Child("still"),
        }));

    [Fact]
    public void A_bomb_peeled_in_time_is_harmless_and_left_alone_it_breaks_a_rock_once_and_lies_flat_again()
    {
        using var game = new TestGame(world => world.Knows(Bomb));
        // The rock's circle reaches from x 1.5 to 4.5, so the bomb at the origin goes off beside
        // it, not inside it.
        Scenelet rock = TestWorld.Area(game.World.Middle, new Vector2(3, 0));
        rock.Add(new Collider { Shape = ColliderShape.Circle(1.5f) });
        int breaks = 0;
        rock.Add(new RockDamage { rockGraphics = rock.Child("picture") }).onEnded.Add(() => breaks++);

        Stickable bomb = game.Spawn(Bomb, game.World.Middle);
        bomb.Grab();
        // Three seconds in the hand is longer than the fuse, which the steps below place between
        // 1.9 and 2.9 seconds. White and unit scale show that no trace of the countdown is left on
        // the picture.
        game.Run.StepSeconds(3);
        SpriteRenderer picture = bomb.WorldObject.Require<BombDamager>().rend;
        Assert.Equal((0, Colour.White, Vector2.One), (breaks, picture.colour, picture.Transform.LocalScale));

        game.Move(bomb, game.World.Middle);
        game.Run.StepSeconds(1.9f);
        Assert.Equal(0, breaks);
        game.Run.StepSeconds(1);
        Assert.Equal(1, breaks);
        Assert.Equal((new StickerPlace(game.World.Middle, default, true), true), (bomb.RestingPlace, bomb.CanBeMoved));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crossbow_in_the_current_room_shoots_and_the_target_sends_the_arrow_back(bool isInCurrentRoom)
    {
        using var game = new TestGame(world => world.Knows(Dart));
        Room room = isInCurrentRoom ? game.World.Middle : game.World.East;
        Scenelet bow = TestWorld.Area(room, default);
        bow.Add(new Crossbow { container = bow.Add(new StickerContainer { targetDefinitions = [Dart] }) });
        Scenelet target = room.Scenelet.Child("target", new Vector2(0, 6));
        target.Add(new Collider { Shape = ColliderShape.Circle(1) });
        int hits = 0;
        // The rack lies away from both the bow at the origin and the target at (0, 6), so finding
        // the arrow there shows that the hit sent it back. In East, where the hero is not, it must
        // still lie at the origin.
        var rack = new Vector2(5, 0);
        target.Add(new ArrowTarget { deactivatePosition = room.Scenelet.Child("rack", rack).Transform })
            .OnHitEvent.Add(() => hits++);

        Stickable arrow = game.Spawn(Dart, room);
        game.Run.StepSeconds(3);

        Assert.Equal(isInCurrentRoom ? (1, rack) : (0, default), (hits, arrow.Transform.LocalPosition));
        Assert.Equal(0, arrow.Transform.Rotation);
    }

    [Fact]
    public void A_plank_lets_the_hero_over_a_stream_and_cannot_be_peeled_from_under_him()
    {
        using var game = new TestGame(world => world.Knows(Plank));
        Room room = game.World.Middle;
        // The stream is 2 wide around x 4, so its banks are at 3 and 5. The plank is 4 long around
        // the same point and covers 2 to 6, one unit onto each bank.
        var ford = new Vector2(4, -5);
        room.Scenelet.Child("stream", ford).Add(new Collider { Shape = ColliderShape.Box(2, 20) });
        game.Run.Hold(Key.D, 1);
        // The hero is stopped at the left bank, already within the stretch the plank will cover.
        // That is why the plank cannot be moved as soon as it is laid.
        Assert.InRange(HeroX(), 2, 3);

        Stickable plank = game.Spawn(Plank, room, ford);
        Assert.False(plank.CanBeMoved);
        game.Run.Hold(Key.D, 1);
        // Past 7 he is clear of the plank's end at 6, so it can be peeled again.
        Assert.True(HeroX() > 7);
        Assert.True(plank.CanBeMoved);

        game.Move(plank, game.World.Sheet);
        game.Run.Hold(Key.A, 1);
        // With the plank gone the water blocks again, and coming from the right he stops short of
        // the bank at 5.
        Assert.InRange(HeroX(), 5, 6);

        float HeroX() => room.Transform.ToLocal(game.Hero.Transform.Position).X;
    }

    [Fact]
    public void A_full_bucket_keeps_its_water_in_the_sheet_and_empties_where_it_is_stood_up()
    {
        using var game = new TestGame(world => world.Knows(Full, Empty));
        Stickable full = game.Spawn(Full, game.World.Sheet);
        game.Run.StepSeconds(1);

        game.Move(full, game.World.Middle, new Vector2(2, 2));
        // While it pours, the bucket cannot be picked up. Half a second later the full sticker has
        // been replaced by an empty one at the same spot.
        Assert.False(full.CanBeMoved);
        game.Run.StepSeconds(0.5f);
        Stickable empty = TestGame.All(Empty).Single();
        Assert.Empty(TestGame.All(Full));
        Assert.Equal(new StickerPlace(game.World.Middle, new Vector2(2, 2), IsFlat: false), empty.RestingPlace);

        game.Settle();
        Assert.True(empty.CanBeMoved);
    }

    [Fact]
    public void An_empty_bucket_dropped_where_two_waters_meet_fills_once()
    {
        using var game = new TestGame(world => world.Knows(Full, Empty));
        var filling = new StickerConversionData { converterData = [new(Empty, Full)] };
        // The two waters are centred at x 1 and 3, and the bucket lands midway at 2, within reach
        // of both. Both converters share one conversion, so a second answer to the same bucket
        // would leave two full ones.
        foreach (float x in new[] { 1f, 3f })
        {
            Scenelet water = TestWorld.Area(game.World.Middle, new Vector2(x, 2));
            StickerContainer well = water.Add(new StickerContainer { targetDefinitions = [Empty] });
            water.Add(new StickerContainerStickerConverter { container = well, conversionData = filling });
        }

        Stickable empty = game.Spawn(Empty, game.World.Sheet);
        game.Move(empty, game.World.Middle, new Vector2(2, 2));
        game.Run.StepSeconds(0.5f);

        Assert.Single(TestGame.All(Full));
        Assert.Empty(TestGame.All(Empty));
    }
}
