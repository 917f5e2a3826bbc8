namespace Bramblerow;

/// <summary>
/// Rusk drops the Giant's stone feet across the stair to the summit. They will not come away until they have been
/// tickled with a feather, and the way up is open once they are off the stair.
/// </summary>
public static class FeetStory
{
    private const string TICKLED = "feet-tickled";
    private const string CLEARED = "stair-cleared";

    // Fits of giggles before they wriggle loose.
    private const int Fits = 2;

    /// <summary>Beside the toes, where a feather tickles.</summary>
    public static readonly Vector2 Tickle = Snowfield.StairFoot + new Vector2(-1.2f, -1);

    private static readonly Vector2 Feet = Snowfield.StairFoot + new Vector2(0, 1.2f);

    public static void Build(Valley valley)
    {
        RoomBuilder snowfield = valley[Rooms.Snowfield];
        Stickable feet = snowfield.Sticker(Things.StoneFeet, Feet);
        feet.SetCanBeMoved(false);

        Scenelet clues = BuildClues(snowfield);
        BuildTickling(snowfield, feet);

        Way stair = valley.Gate(Rooms.Snowfield, Rooms.Summit);
        valley.Stories.Add(new SimpleQuest { quest = Quests.Feet });
        feet.onGrabbed += _ =>
        {
            if (snowfield.Keys.HasStateKey(TICKLED) && !snowfield.Keys.HasStateKey(CLEARED))
            {
                snowfield.Keys.SetStateKey(CLEARED);
                Global.Quests.SetKey(Quests.Feet.Name);
            }
        };
        snowfield.Keys.When(CLEARED, stair.Open);

        BuildPrank(valley, feet, leaves: () => clues.IsActive = !snowfield.Keys.HasStateKey(TICKLED));
        snowfield.Keys.When(TICKLED, () =>
        {
            feet.SetCanBeMoved(true);
            clues.IsActive = false;
        });
    }

    // What the player is shown once the feet are down: where a feather would tickle, and a word on the toes.
    private static Scenelet BuildClues(RoomBuilder snowfield)
    {
        Scenelet clues = snowfield.Root.Child("feet-clues");
        clues.IsActive = false;

        // White on snow would hardly show.
        clues.Outline(Things.Feather, Tickle).colour = Palette.Denim.Base;
        Box picture = Things.StoneFeet.Picture.Bounds;
        clues.Notice(
            Things.StoneFeet.Name,
            "stone-feet-stuck",
            ColliderShape.Box(picture.Width, picture.Height),
            Feet + picture.Centre);
        return clues;
    }

    // A feather stood by the toes sets them giggling, and after a fit or two they wriggle loose.
    private static void BuildTickling(RoomBuilder snowfield, Stickable feet)
    {
        Scenelet world = feet.WorldObject;
        ShakeObject giggling = world.Add(new ShakeObject
        {
            target = world.Find(Things.StoneFeet.Name).OrMissing(),
            timeBetweenShakes = 0.4f,
        });
        giggling.events.OnStartLoop.Add(() => Audios.Play(Audios.TreeShaking));

        int fits = 0;
        giggling.events.OnEndLoop.Add(() =>
        {
            if (++fits >= Fits)
            {
                giggling.StopAnimation();
                Audios.Play(Audios.Done);
                snowfield.Keys.SetStateKey(TICKLED);
            }
        });

        Scenelet toes = snowfield.Root.Child("toes", Tickle);
        MixedEffectsEvent feather = toes.Area("feather", ColliderShape.Circle(1)).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [new(Things.Feather.Presence, Things.Feather.Absence)],
        });
        feather.onMixedEffectsCompleted.Add(() =>
        {
            if (!snowfield.Keys.HasStateKey(TICKLED) && feet.IsInWorldMode)
            {
                giggling.StartAnimation();
            }
        });
        feather.onMixedEffectsIncompleted.Add(giggling.StopAnimation);
    }

    private static void BuildPrank(Valley valley, Stickable feet, Action leaves)
    {
        Vector2 mark = Snowfield.Rusk;
        var prank = new Prank(valley, Rooms.Snowfield, from: (20.6f, 3), to: mark, looksAt: (9.6f, 1));

        SpriteRenderer sticker = prank.Root.Child("feet-sticker", mark + new Vector2(0, 4.4f)).Add(new SpriteRenderer
        {
            sprite = Things.StoneFeet.Picture.DieCut,
            sortingLayer = SortingLayer.Top,
        });
        sticker.Transform.LocalScale = Vector2.Zero;
        sticker.Scenelet.IsActive = false;

        Scenelet closeUp = prank.Root.Child("feet-close-up").Shot(Feet + new Vector2(0, 1.4f), size: 5);
        prank.PlaysOnArrival(
            new RacoonFeetCutscene(prank.Set)
            {
                racoonExitPosition = prank.Point("exit", (20.6f, 3)),
                realFeetSticker = feet.WorldObject,
                feetSticker = sticker,
                feetEnterSticker = prank.Point("feet-mark", Feet + Things.StoneFeet.Picture.Bounds.Centre),
                feetCamera = closeUp,
                appearWorldParticles = Particles.Poof,
            },
            leaves);
    }
}
