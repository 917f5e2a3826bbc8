namespace Bramblerow;

/// <summary>
/// The egg in the snowfield, which hatches as soon as it is moved. The penguin knows a way down the mountain that
/// starts with a doughnut: once it has one, it sends it rolling down its slide, and Tolvi goes after it to the beach.
/// From then on the slide takes him there whenever he steps on it.
/// </summary>
public static class PenguinStory
{
    /// <summary>Set on the snowfield's keys as the penguin shows its slide, which is open from then on.</summary>
    public const string SLIDE_OPEN = "slide-open";

    // What the penguin says as it hatches, and only then.
    private const string Greeting = "greeting";

    // Once the shell has burst and the cloud has cleared.
    private const float GreetingDelay = 0.8f;

    public static void Build(Valley valley)
    {
        RoomBuilder snowfield = valley[Rooms.Snowfield];
        Stickable egg = snowfield.Sticker(Things.Egg, Snowfield.Egg);
        egg.Scenelet.Add(new PenguinEvolveOnRelease
        {
            stickable = egg,
            newSticker = Cast.Penguin,
            questConditionKey = Quests.Hatch.Name,
        });
        valley.Stories.Add(new SimpleQuest { quest = Quests.Hatch });
        valley.After(Quests.Hatch, Hatch);

        var slide = new PenguinSlide(valley);
        valley.After(Quests.Slide, () =>
        {
            snowfield.Keys.SetStateKey(SLIDE_OPEN);
            slide.Show();
        });
    }

    public static void Penguin(CharacterBuilder penguin)
    {
        penguin.Says("penguin-doughnut").Wants(Things.Doughnut, Quests.Slide);
        penguin.Says("penguin-slide");
        penguin.SaysIn(WeatherType.Rainy, "penguin-rain");

        penguin.World.Child(Greeting).Add(new SimpleDialogue
        {
            nameKey = Cast.Penguin.Name,
            key = "penguin-hatched",
            offset = new Vector2(0, Cast.Penguin.Picture.Bounds.Max.Y - 1.7f),
            preventExecutionIfInAnotherRoom = true,
        });
    }

    // The egg turns into the penguin with no fuss of its own, so the shell bursts here, and the penguin says hello.
    private static void Hatch()
    {
        if (InstancedStickersManager.Instance.FirstInstanceOf(Cast.Penguin) is { } penguin)
        {
            Global.Particles.InstanceParticle(ParticlesManager.Poof, penguin.Transform.Position);
            Audios.Play(Audios.Crop);
            SimpleDialogue greeting = penguin.worldObject.Find(Greeting).OrMissing().Require<SimpleDialogue>();
            Scheduler.After(penguin, GreetingDelay, greeting.OpenCurrentDialogue);
        }
    }
}
