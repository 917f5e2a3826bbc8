/*
 * Tests three props: the power switch and its listeners, the swinging bridge, and the object swap.
 * Each test builds its prop in a game of its own, triggers it, and checks an event count or,
 * through Shown, which child objects are active.
 */
namespace Project.Tests.World;

public sealed class PropTests
{
    [Fact]
    public void A_scene_hears_of_the_power_every_time_even_if_it_was_built_before_the_switch()
    {
        int heard = 0;
        using var game = new TestGame(world =>
        {
            // The listener is added before the controller exists, so it must not depend on finding
            // one when it is added.
            world.West.Scenelet.Add(new OnElectricityTurnOnKreoEvent()).onElectricityTurnOn.Add(() => heard++);
            world.Scene.Add("power").Add(new ElectricityController());
        });

        ElectricityController.Instance?.TurnOn();
        ElectricityController.Instance?.TurnOn();

        Assert.Equal(2, heard);
    }

    [Fact]
    public void A_swinging_bridge_holds_the_player_and_ignores_another_request()
    {
        using var game = new TestGame(world =>
        {
            Scenelet root = world.Middle.Scenelet.Child("bridge");
            root.Add(new BridgeController
            {
                openGraphics = root.Child("open"),
                closedGraphics = root.Child("closed"),
                spriteObject = root.Child("swinging"),
                anim = root.Add(new Animator { graph = AnimationGraph.Resting() }),
            });
        });
        BridgeController bridge = Stage.Find<BridgeController>().OrMissing();

        bridge.Open();
        // Comes while the bridge is still swinging open and must be dropped, not queued: the
        // bridge ends up open.
        bridge.Close();
        // The swing ends between 0.35 s and 0.45 s, when the player's lock goes too.
        game.Run.StepSeconds(0.35f);
        Assert.Equal(["BridgeAnim"], game.Player.Locks);
        Assert.Equal(["swinging"], Shown(bridge.Scenelet));

        game.Run.StepSeconds(0.1f);
        Assert.Empty(game.Player.Locks);
        Assert.Equal(["open"], Shown(bridge.Scenelet));
    }

    [Fact]
    public void A_swap_shows_one_look_even_when_both_variants_are_the_same()
    {
        using var game = new TestGame();
        Scenelet root = game.World.Scene.Add("statue");
        (Scenelet plain, Scenelet changed) = (root.Child("plain"), root.Child("changed"));
        // Both variants are one object, so hiding variant one after showing variant two would
        // leave nothing visible.
        ObjectSwap swap = root.Add(new ObjectSwap { objectsToSwap = [new(plain, changed, changed)] });

        swap.SwapToVariantTwo();
        Assert.Equal(["changed"], Shown(root));
        swap.SwapToDefault();
        Assert.Equal(["plain"], Shown(root));
    }

    private static IEnumerable<string> Shown(Scenelet parent) =>
        parent.Children.Where(child => child.IsActive).Select(child => child.Name);
}
