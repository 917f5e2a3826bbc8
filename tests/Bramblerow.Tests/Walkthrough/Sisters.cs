namespace Bramblerow.Tests;

/// <summary>
/// The three sisters: Dew in a thirsty bud in the orchard, Glow in the Green's street lamp at night, and Frost in the
/// snowfield's snowman, each brought home to the fountain in the Fairy Glade. The lamp needs the power back.
/// </summary>
public static class Sisters
{
    private static readonly Character[] All = [Cast.FairyDew, Cast.FairyGlow, Cast.FairyFrost];

    // Beside the bud, where the water reaches it.
    private static readonly Vector2 Pouring = Orchard.Bud + new Vector2(1, 0);

    // Clear of the Green's paths and of Gudrun, where the moon can hang for a while.
    private static readonly Vector2 MoonSpot = VillageGreen.StreetLamp + new Vector2(-4, 3);

    // Above the snowman, near enough for it to feel the sun.
    private static readonly Vector2 SunSpot = Snowfield.Snowman + new Vector2(-3, 3);

    private static readonly Vector2 FountainNotice = FairyGlade.Fountain + new Vector2(0, 2.6f);

    /// <summary>Well into the tent's left end, behind where its curtain hangs while the tent is a small one.</summary>
    public static readonly Vector2 LeftEnd = new(-12, -2.4f);

    private static bool IsSheetUpgraded => Hub.StickerSheetsController.Scenelet.Require<StateKeysController>()
        .HasStateKey(StickerSheetsController.UPGRADE_KEY);

    private static PlayerController Hub => Global.CurrentPlayer;

    // The fountain shows her outline until she has been home.
    private static bool IsHome(Character sister) => OutlineOf(sister) is null;

    private static SpriteRenderer? OutlineOf(Character sister) => Stage.FindAll<Room>()
        .Single(room => Sight.PlanOf(room) == Rooms.FairyGlade).Scenelet.GetAllBelow<SpriteRenderer>()
        .Find(picture => picture.sprite == sister.Picture.Outline && picture.Scenelet.IsActiveInScene);

    public static void BringTheSistersHome(this Player player)
    {
        player.GoTo(Rooms.FairyGlade).Use(FountainNotice);
        player.Look("sisters/01-the-empty-fountain");

        player.WakeDew();
        player.LightGlowsLamp();
        player.ThawTheSnowman();
        player.BringHome(All);
        player.WaitUntil(() => IsSheetUpgraded, "the sheet to grow");
        player.Run.StepSeconds(0.6f);
        player.Look("sisters/07-a-larger-sheet");
        player.Completes(Quests.Sisters);
        player.WaitUntil(() => IsSheetUpgraded && Sight.All(Things.BigTent).Count > 0, "the sisters' gifts");
        player.Settle();
        player.Look("sisters/08-home");
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_vasheen_sisters), "The sisters are not in the achievements.");
        Assert.True(Global.Album.IsStickerUnlocked(Things.Tent), "The small tent was not put into the album before it grew.");
        player.TalkTo(Cast.FairyFrost);

        player.WalkAboutTheLargerTent();
    }

    /// <summary>Pours a full bucket beside the orchard's bud, and sees Dew come out of it.</summary>
    public static void WakeDew(this Player player)
    {
        if (Sight.All(Cast.FairyDew).Count > 0)
        {
            return;
        }

        player.FillTheBucket();
        player.Fetch(Things.FullBucket);
        player.GoTo(Rooms.Orchard).Look("sisters/02-the-bud");
        player.Stick(Things.FullBucket, Pouring, within: 0.4f);
        player.WaitUntil(() => Sight.All(Cast.FairyDew).Count > 0, "Dew to come out of the bud");
        player.Settle();
        player.Look("sisters/03-dew");
    }

    /// <summary>Brings night to the Green with the moon, so that the street lamp lights and Glow shows.</summary>
    public static void LightGlowsLamp(this Player player)
    {
        if (Sight.All(Cast.FairyGlow).Count > 0)
        {
            return;
        }

        // The lamp lights only once the power is back, which a different order of play may not have seen to yet.
        player.RestoreThePower();

        player.GoTo(Rooms.VillageGreen).Use(VillageGreen.StreetLamp + new Vector2(-0.4f, 1.7f));
        player.Look("sisters/04-the-lamp-by-day");
        player.Carry(Things.Moon, Rooms.VillageGreen, MoonSpot, within: 3);
        player.WaitUntil(() => Sight.All(Cast.FairyGlow).Count > 0, "Glow to show in the lit lamp");
        player.Settle();
        player.Look("sisters/05-glow");

        // The Green has its day back.
        player.Fetch(Things.Moon);
    }

    /// <summary>Shows the snowman the sun, and sees Frost come out of it.</summary>
    public static void ThawTheSnowman(this Player player)
    {
        if (Sight.All(Cast.FairyFrost).Count > 0)
        {
            return;
        }

        player.Carry(Things.Sun, Rooms.Snowfield, SunSpot, within: 3);
        player.WaitUntil(() => Sight.All(Cast.FairyFrost).Count > 0, "Frost to come out of the snowman");
        player.Settle();
        player.Look("sisters/06-frost");
        player.Fetch(Things.Sun);
    }

    /// <summary>Stands each of these sisters on her outline at the fountain, unless she is home already.</summary>
    public static void BringHome(this Player player, params Character[] sisters)
    {
        foreach (Character sister in sisters.Where(sister => !IsHome(sister)))
        {
            Vector2 outline = OutlineOf(sister).OrMissing().Transform.Position - Rooms.FairyGlade.Centre;
            player.Carry(sister, Rooms.FairyGlade, outline, within: 0.5f);
        }
    }

    /// <summary>Goes into the larger tent wherever it stands, and walks into one of its ends.</summary>
    public static void WalkAboutTheLargerTent(this Player player)
    {
        RoomPlan pitched = player.GoIntoTheTent(Things.BigTent);
        player.WalkTo(LeftEnd);
        Assert.True(player.Position.X < Tent.Partitions[0].X, "Tolvi could not walk into the tent's left end.");
        player.Look("sisters/09-the-larger-tent");
        player.GoTo(pitched);
    }

    /// <summary>Walks into the tent of this kind wherever it stands, pitching it first if it lies on the sheet.</summary>
    /// <returns>Where it is pitched.</returns>
    public static RoomPlan GoIntoTheTent(this Player player, Thing kind)
    {
        Stickable tent = player.Visit(kind);
        RoomPlan pitched = player.Here;
        player.GoThrough(tent.WorldObject.GetAllBelow<BaseDoor>().First());
        Assert.Equal(Rooms.Tent, player.Here);
        return pitched;
    }
}
