/*
 * Checks which trigger hooks reach each side as bodies enter, stay in and leave zones. A Witness
 * on the scenelet writes the hooks down and counts a run of stays as one, so the expected lists
 * don't depend on how many steps a body spends inside.
 */
namespace Kreo.Tests.Physics;

public sealed class TriggerTests : Yard
{
    [Fact]
    public void Both_sides_hear_a_body_pass_through_a_trigger_and_scenery_sets_off_nothing()
    {
        Witness zone = Zone(ColliderShape.Box(2, 2), x: 3).Scenelet.Add(new Witness());
        // This collider has no body and sits on the zone's upper edge. Were it noticed, the zone
        // would record more than the hero's single visit.
        Solid(ColliderShape.Circle(0.2f), x: 3, y: 1);
        Witness hero = Walker(new Vector2(7, 0)).Scenelet.Add(new Witness());

        Run.StepSeconds(1);

        Assert.Equal(["enter", "stay", "exit"], zone.Triggers);
        Assert.Equal(zone.Triggers, hero.Triggers);
    }

    [Theory]
    [InlineData("teleported")]
    [InlineData("collider disabled")]
    [InlineData("zone deactivated")]
    [InlineData("destroyed")]
    public void A_still_kinematic_body_is_noticed_and_every_way_of_leaving_is_an_exit(string way)
    {
        // The ball is never given a velocity, so the enter has to come from the overlap alone and
        // not from a movement.
        Body hero = Ball();
        hero.IsKinematic = true;
        Witness zone = Zone(ColliderShape.Box(2, 2)).Scenelet.Add(new Witness());
        Run.Step(5);

        switch (way)
        {
            case "teleported": hero.Position = new Vector2(50, 0); break;
            case "collider disabled": hero.Scenelet.Require<Collider>().IsEnabled = false; break;
            // Here the listener itself goes inactive with its zone, and must still be told of the
            // exit.
            case "zone deactivated": zone.Scenelet.IsActive = false; break;
            default: hero.Scenelet.Destroy(); break;
        }

        Run.Step(5);

        Assert.Equal(["enter", "stay", "exit"], zone.Triggers);
    }

    [Fact]
    public void A_door_that_takes_the_body_away_keeps_a_second_door_from_hearing_of_it()
    {
        Collider hero = Ball().Scenelet.Require<Collider>();
        // The ball lies in both zones from the start. The first one's hook disables its collider
        // while triggers are still being told, and the second must then hear nothing, not even an
        // exit.
        Zone(ColliderShape.Box(2, 2)).Scenelet.Add(new Witness { OnEnter = () => hero.IsEnabled = false });
        Witness second = Zone(ColliderShape.Box(2, 2)).Scenelet.Add(new Witness());

        Run.Step(5);

        Assert.Empty(second.Triggers);
    }
}
