/*
 * Checks when the wind moves the hero: inside the WindActivator area, outside a WindBlocker, and
 * only in the wind's own room. Furnish sets up a wind towards positive x and a boulder whose child
 * shelters the place Lee. IsPushedAt teleports the hero within Middle and then measures, while
 * IsPushed measures wherever the hero already is, as needed after a restart or a change of room.
 */
namespace Project.Tests.World;

public sealed class WindTests
{
    private static readonly Vector2 Lee = new(-6, 0);
    private static readonly StickerDefinition Boulder = TestStickers.Thing("boulder", sticker =>
    {
        // As a trigger the boulder does not stop the hero bodily, so a hero who stays put at Lee
        // does so for want of wind.
        sticker.worldCollider.IsTrigger = true;
        Scenelet lee = sticker.WorldObject.Child("lee");
        lee.Add(new Collider { Shape = ColliderShape.Box(3, 3), IsTrigger = true });
        lee.Add(new WindBlocker());
    });

    [Fact]
    public void The_wind_pushes_the_hero_only_in_its_zone_and_out_of_shelter()
    {
        using var game = new TestGame(Furnish);

        Assert.True(IsPushedAt(game, Vector2.Zero));
        Assert.False(IsPushedAt(game, Lee));
        Assert.True(IsPushedAt(game, Vector2.Zero));
        Assert.False(IsPushedAt(game, new Vector2(14, 0)));
    }

    [Fact]
    public void A_shelter_holds_after_a_load_and_no_longer_once_it_is_peeled_off()
    {
        using var game = new TestGame(Furnish);
        Assert.False(IsPushedAt(game, Lee));

        game.SaveAndRestart();
        Assert.False(IsPushed(game));

        game.Move(TestGame.All(Boulder)[0], game.World.Sheet);
        Assert.True(IsPushed(game));
    }

    [Fact]
    public void A_wind_that_was_left_blowing_does_not_reach_into_the_next_room()
    {
        using var game = new TestGame(Furnish);
        game.GoTo(game.World.East);

        Stage.Find<WindEffector>().OrMissing().Activate();

        Assert.False(IsPushed(game));
    }

    private static void Furnish(TestWorld world)
    {
        world.Middle.Scenelet.Add(new WindEffector { windDirection = Vector2.UnitX, windForce = 100 });
        TestWorld.Area(world.Middle, Vector2.Zero, size: 18).Add(new WindActivator());
        world.Sticker(Boulder, Lee);
    }

    private static bool IsPushedAt(TestGame game, Vector2 place)
    {
        game.Hero.Teleport(game.World.Middle.Transform.Position + place);
        return IsPushed(game);
    }

    private static bool IsPushed(TestGame game)
    {
        // The first 0.15 seconds let the new place or shelter take effect before the start is
        // noted. Only a drift of more than 0.05 to the right counts as a push.
        game.Run.StepSeconds(0.15f);
        float before = game.Hero.BodyPosition.X;
        game.Run.StepSeconds(0.3f);
        return game.Hero.BodyPosition.X > before + 0.05f;
    }
}
