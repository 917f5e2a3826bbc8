/*
 * Checks three visual effects that share no state: particle copies made by id, a painted sky that
 * follows the time of day, and a puppet that sinks in water. Each test starts its own TestGame,
 * adds the objects it needs, triggers the effect, and reads renderers, transforms or emitters
 * directly. The sky test depends on stepped time, while the puppet reacts within a single step.
 */
namespace Project.Tests.World;

public sealed class VisualEffectTests
{
    [Fact]
    public void Each_request_makes_a_copy_of_an_effect_and_an_unknown_id_is_ignored()
    {
        var style = new ParticleStyle { Sprites = [TestServices.Square] };
        var poof = new Template<ParticleEmitter>(
            "poof", root => root.Add(new ParticleEmitter { style = style, rate = 5 }));
        using var game = new TestGame(setup: new TestSetup
        {
            Services = services => services.particlesManager.particles = [new(ParticlesManager.Poof, poof)],
        });

        Global.Particles.InstanceParticle(ParticlesManager.Poof, new Vector2(1, 2));
        Global.Particles.InstanceParticle(ParticlesManager.Poof, new Vector2(3, 4));
        Global.Particles.InstanceParticle("Fizz", Vector2.Zero);
        Global.Particles.SimplePlay("Fizz");
        Global.Particles.Stop("Fizz");
        Assert.Equal([new(1, 2), new(3, 4)], Copies().Select(copy => copy.Transform.Position));

        Global.Particles.SimplePlay(ParticlesManager.Poof);
        Global.Particles.SimplePlay(ParticlesManager.Poof);
        // The two copies from InstanceParticle still play, and two calls of SimplePlay add just
        // one more, which makes 3. Stop then ends that one alone and leaves 2.
        Assert.Equal(3, Copies().Count(copy => copy.IsPlaying));
        Global.Particles.Stop(ParticlesManager.Poof);
        Assert.Equal(2, Copies().Count(copy => copy.IsPlaying));

        // The style object made for this test marks its own emitters, so others on the Stage are
        // not counted.
        List<ParticleEmitter> Copies() => Stage.FindAll<ParticleEmitter>().FindAll(copy => copy.style == style);
    }

    [Fact]
    public void A_painted_sky_fades_to_night_and_turns_back_from_wherever_it_had_got_to()
    {
        using var game = new TestGame();
        game.Run.StepSeconds(2);
        Scenelet backdrop = game.World.Scene.Add("backdrop");
        SpriteRenderer Painted(string name) => backdrop.Child(name).Add(new SpriteRenderer());
        SpriteRenderer sky = Painted("sky");
        SpriteRenderer sun = Painted("sun");
        SpriteRenderer moon = Painted("moon");
        SkyBackgroundController controller = backdrop.Add(new SkyBackgroundController
        {
            dayColor = Colour.White,
            nightColor = Colour.Black,
            skyRenderers = [sky],
            dayRenderers = [sun],
            nightRenderers = [moon],
        });
        RoomDayNightCycleController time = game.World.Middle.RoomDayNightCycleController.OrMissing();

        Global.DayNightCycle.SetTimeState(TimeState.Night, time);
        game.Run.StepSeconds(2.1f);
        Assert.Equal((Colour.Black, Colour.Clear, Colour.White), (sky.colour, sun.colour, moon.colour));

        controller.UpdateTimeState(TimeState.Noon, time);
        game.Run.StepSeconds(0.5f);
        controller.UpdateTimeState(TimeState.Night, time);
        game.Run.StepSeconds(0.5f);
        // This fits a fade of one second that starts from the current value: half a second towards
        // noon lifts the sun from 0 to 0.5, and half a second back takes it to 0.25. A restart
        // from full brightness would give 0.5 instead.
        Assert.Equal(0.25f, sun.colour.A, 0.03f);
    }

    [Fact]
    public void A_puppet_sinks_in_water_but_not_on_a_plank_over_it_and_rises_again_on_land()
    {
        using var game = new TestGame();
        Room room = game.World.Middle;
        TestWorld.Area(room, new Vector2(10, 0), size: 6).Add(new WaterTag());
        TestWorld.Area(room, new Vector2(12, 0), size: 1).Add(new WaterBlockerTag());
        Scenelet wader = room.Scenelet.Child("wader");
        Scenelet body = wader.Child("body", new Vector2(0, 0.2f));
        WateredPuppet puppet = wader.Add(new WateredPuppet
        {
            waterOffset = new Vector2(0, -1),
            puppetObject = body.Transform,
            ripplesObject = wader.Child("ripples"),
            mask = wader.Child("mask").Add(new SpriteMask { sprite = TestServices.Square }),
            targetRenderers = [body.Add(new SpriteRenderer())],
        });

        // Taking size as the full width, the water spans x 7 to 13 and the plank 11.5 to 12.5, so
        // 12 lies in both and the plank wins. Returning to 9 in between makes the puppet leave the
        // water once by plank and once by land.
        foreach ((float x, bool isWet) in ((float, bool)[])[(9, true), (12, false), (9, true), (0, false)])
        {
            wader.Transform.LocalPosition = new Vector2(x, 0);
            game.Run.Step();
            // The wet height is waterOffset itself, -1, and not the resting 0.2 lowered by 1,
            // which would be -0.8.
            Assert.Equal(isWet ? -1 : 0.2f, body.Transform.LocalPosition.Y);
            Assert.Equal((isWet, isWet), (puppet.ripplesObject.IsActive, puppet.targetRenderers[0].mask is not null));
        }
    }
}
