namespace Bramblerow.Tests;

/// <summary>
/// The moles' hall and their statue, in a valley that holds only their story and a flat sun and moon in the hall.
/// Tolvi is put into each room, since an empty valley has no bridge over the river and the cave's way in belongs to
/// another story.
/// </summary>
public sealed class BrotherhoodTests : IDisposable
{
    private readonly Player player = Player.InEmptyValley(valley =>
    {
        BrotherhoodStory.Build(valley);
        RoomBuilder cave = valley[Rooms.BrotherhoodCave];
        cave.Sticker(Things.Sun, (-8, -7)).startModeAsSticker = true;
        cave.Sticker(Things.Moon, (8, -7)).startModeAsSticker = true;
    });

    public void Dispose() => player.Dispose();

    [Fact]
    public void Only_five_brothers_seated_together_raise_the_statue_also_across_a_closed_game()
    {
        GatherInTheHall();
        player.ReadThePlinth();
        Stickable rock = player.Stick(Things.Rock, BrotherhoodCave.Seats[2], within: 0.5f);
        player.Settle();
        Assert.Contains("mole-cushion-not-that", player.Heard);
        player.SetAside(rock);

        Character[] moles = [.. BrotherhoodStory.Moles];
        foreach (Character mole in moles[..4])
        {
            player.Stick(mole, BrotherhoodCave.Seats[Array.IndexOf(moles, mole)], within: 0.5f);
        }

        // One taken off his cushion no longer counts, so the fifth does not unite them.
        player.SetAside(Sight.All(moles[0]).Single());
        player.Stick(moles[4], BrotherhoodCave.Seats[4], within: 0.5f);
        player.Settle();
        Assert.False(Global.Quests.IsQuestCompleted(Quests.Brotherhood), "Four seated brothers were taken for five.");
        Assert.Empty(Sight.All(Things.Statue));
        Assert.True(Brotherhood.IsSeated(moles[4]), "The fifth brother did not sit on his cushion.");

        // Those still seated count again after a load.
        player.Reopen();
        player.Stick(moles[0], BrotherhoodCave.Seats[0], within: 0.5f);
        player.Completes(Quests.Brotherhood);
        Assert.Contains("yore-secret", player.Heard);
        Assert.Single(Sight.All(Things.Statue));
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_lost_brotherhood), "The brotherhood is not in the achievements.");

        int heard = player.Heard.Count;
        player.Reopen();
        Assert.Single(Sight.All(Things.Statue));
        Assert.Equal(heard, player.Heard.Count);
    }

    [Fact]
    public void The_statue_keeps_the_look_of_the_last_sky_it_was_shown_and_the_shaft_of_light_with_it()
    {
        GatherInTheHall();
        player.SeatTheBrothers();
        Assert.True(Brotherhood.Looks("statue"), "The statue rose in another look than stone.");
        Assert.Equal("shrine-beam-dim", Shaft());

        player.ShowTheStatueTheSunAndTheMoon();
        player.Reopen();
        Assert.True(Brotherhood.Looks("statue-dark"), "The moonlit statue came back in another look.");
        Assert.Equal("shrine-beam-moon", Shaft());

        // Shown the sun again, carried off and back, she turns light once more.
        player.Carry(Things.Sun, Rooms.BrotherhoodCave, BrotherhoodShrine.SunPlace);
        player.WaitUntil(() => Brotherhood.Looks("statue-light"), "the statue to take the sun's look again");
        player.Reopen();
        Assert.True(Brotherhood.Looks("statue-light"), "The statue forgot the sun it was shown last.");
        Assert.Equal("shrine-beam-sun", Shaft());
    }

    [Fact]
    public void Every_hiding_brother_and_his_mark_stay_clear_of_the_huds_buttons_and_the_rooms_title()
    {
        List<Box> huds = Onlooker.HudButtons();
        Assert.Equal(3, huds.Count);
        Scenelet title = Stage.FindAll<RoomTitleDisplay>(includeInactive: true).Single().group.Scenelet;

        foreach (Character mole in BrotherhoodStory.Moles)
        {
            Stickable hiding = Sight.All(mole).Single();
            player.Run.Visit(Sight.PlanOf(hiding));
            player.Settle();
            Box onScreen = Onlooker.PicturedOnScreen(hiding.Scenelet);
            Assert.True(hiding.Scenelet.GetAllBelow<SpriteRenderer>().Any(picture => picture.sprite == Emotes.Quest),
                $"{mole.Name} shows no quest mark where he hides.");
            bool isClear = !huds.Any(hud => hud.Overlaps(onScreen.Grown(8)));
            Assert.True(isClear, $"{mole.Name} or his mark, at {onScreen}, lies under the HUD's buttons.");

            // The room's name, shown on the way in, hugs its words, so it is measured in each room.
            Box named = title.GetAllBelow<UiRect>().Select(piece => piece.ScreenBounds)
                .Aggregate((all, piece) => all.Union(piece));
            Assert.False(named.Overlaps(onScreen.Grown(8)),
                $"{mole.Name} or his mark, at {onScreen}, lies under the room's title at {named}.");
        }
    }

    // Puts each brother on the sheet from where he is hiding, and Tolvi in the hall.
    private void GatherInTheHall()
    {
        foreach (Character mole in BrotherhoodStory.Moles)
        {
            player.Run.Visit(Sight.PlanOf(Sight.All(mole).Single()));
            player.TalkTo(mole);
            player.Fetch(mole);
        }

        player.Run.Visit(Rooms.BrotherhoodCave);
        player.Settle();
    }

    private static string Shaft() => Room.Current.OrMissing().Scenelet.GetAllBelow<ObjectSwap>().Single().objectsToSwap
        .Select(variants => new[] { variants.defaultObject, variants.variantObjectOne, variants.variantObjectTwo })
        .Single().Single(beam => beam.IsActive).Name;
}
