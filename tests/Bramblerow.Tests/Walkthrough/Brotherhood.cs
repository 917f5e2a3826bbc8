namespace Bramblerow.Tests;

/// <summary>The lost brotherhood: five moles gathered from about the valley, and their statue shown the sun and the moon.</summary>
public static class Brotherhood
{
    /// <summary>Finds the five, takes them into the hall, and shows their statue the sun and the moon.</summary>
    public static void UniteTheBrotherhood(this Player player)
    {
        player.FindTheBrothers();

        // Their hall is inside the Giant's head: his story opens it, unless it has been opened already.
        player.OpenTheCave();
        player.Look("brotherhood/02-the-empty-hall");
        player.ReadThePlinth();
        player.SeatTheBrothers();
        player.ShowTheStatueTheSunAndTheMoon();
    }

    /// <summary>Hears each brother where he lost his way, and takes him along with those found before.</summary>
    public static void FindTheBrothers(this Player player)
    {
        List<Character> found = [];
        foreach (Character mole in BrotherhoodStory.Moles.Where(mole => !IsSeated(mole)))
        {
            player.TalkTo(mole);
            player.Look($"brotherhood/01-{mole.Name}-lost");
            found.Add(mole);
            player.Fetch([.. found]);
        }
    }

    /// <summary>Reads the plinth in the hall from in front of it, which says what it waits for, or whom it bears.</summary>
    public static void ReadThePlinth(this Player player)
    {
        int heard = player.Heard.Count;
        player.WalkTo(BrotherhoodCave.Statue + new Vector2(0, -1.2f));
        player.Tap(BrotherhoodCave.Statue + new Vector2(0, 1.6f));
        Assert.True(player.Heard.Count > heard, "The plinth said nothing.");
    }

    /// <summary>Sits each brother down on a cushion of his own in the hall, and sees the statue rise.</summary>
    public static void SeatTheBrothers(this Player player)
    {
        foreach (Character mole in BrotherhoodStory.Moles.Where(mole => !IsSeated(mole)))
        {
            Vector2 cushion = BrotherhoodCave.Seats.First(seat => !IsTaken(seat));
            player.Carry(mole, Rooms.BrotherhoodCave, cushion, within: 0.5f);
            player.WaitUntil(() => IsSeated(mole), $"{mole.Name} to sit down");
        }

        player.WaitUntil(() => Sight.All(Things.Statue).Count > 0, "the statue to rise");
        player.Run.StepSeconds(1);
        player.Look("brotherhood/03-the-statue-rises");
        player.WaitUntil(() => player.Heard.Contains("yore-secret"), "the eldest to remember the secret");
        player.Look("brotherhood/04-the-eldest-remembers");
        player.Completes(Quests.Brotherhood);
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_lost_brotherhood), "The brotherhood is not in the achievements.");
        Assert.Single(Sight.All(Things.Statue));
        player.TalkTo(Cast.Titch);
        Assert.Contains("titch-united", player.Heard);
    }

    /// <summary>Stands the sun in the hall beside the statue, and then the moon.</summary>
    public static void ShowTheStatueTheSunAndTheMoon(this Player player)
    {
        player.Carry(Things.Sun, Rooms.BrotherhoodCave, BrotherhoodShrine.SunPlace);
        player.Completes(Quests.StatueLight);
        Assert.True(Looks("statue-light"), "The statue did not take on its light look.");
        player.Look("brotherhood/05-sunlit");
        player.Fetch(Things.Sun);

        player.Carry(Things.Moon, Rooms.BrotherhoodCave, BrotherhoodShrine.MoonPlace);
        player.Completes(Quests.StatueDark);
        Assert.True(Looks("statue-dark"), "The statue did not take on its dark look.");
        player.Look("brotherhood/06-moonlit");
        player.Fetch(Things.Moon);
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_brotherhood_light), "The sunlit statue is not in the achievements.");
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_brotherhood_dark), "The moonlit statue is not in the achievements.");
    }

    /// <summary>Whether the statue shows this drawing, standing and flat alike.</summary>
    public static bool Looks(string drawing)
    {
        Stickable statue = Sight.All(Things.Statue).Single();
        BrotherhoodReplaceSprite look = statue.worldObject.Require<BrotherhoodReplaceSprite>();
        Sprite picture = Drawings.Named($"Things/{drawing}");
        return look.frontRenderer.sprite == picture && look.stickerModeRenderer.sprite == picture.DieCut;
    }

    public static bool IsSeated(Character mole) => Sight.All(mole).Single() is { IsInWorldMode: true } brother
        && brother.CurrentLocation is Room room && Sight.PlanOf(room) == Rooms.BrotherhoodCave
        && BrotherhoodCave.Seats.Any(seat => IsOn(brother, seat));

    private static bool IsTaken(Vector2 seat) => BrotherhoodStory.Moles.Any(mole => IsOn(Sight.All(mole).Single(), seat));

    private static bool IsOn(Stickable brother, Vector2 seat) =>
        Vector2.Distance(brother.Transform.Position, Rooms.BrotherhoodCave.Centre + seat) < 0.1f;
}
