namespace Bramblerow.Tests;

/// <summary>The valley's power: a bomb for the cracked wall in the Old Mine, and the cog behind it for the windmill.</summary>
public static class Power
{
    /// <summary>The cracked wall, while it stands.</summary>
    public static Scenelet? Wall => Stage.FindAll<SimpleDialogue>()
        .Find(notice => notice.NameKey == "cracked-wall" && notice.Scenelet.IsActiveInScene)?.Scenelet;

    private static bool IsPowerOn => ElectricityController.Instance.OrMissing().IsElectricityOn;

    public static void RestoreThePower(this Player player)
    {
        // The fairies' lamp may have called for it already.
        if (IsPowerOn)
        {
            return;
        }

        player.TalkTo(Cast.Brock);
        player.GoTo(Rooms.OldMine).Look("power/01-cracked-wall");
        player.Trade(Things.Coal, Things.PineCone);
        player.Look("power/02-a-bomb");

        player.BlastTheWall();
        player.Settle();
        player.Look("power/04-the-cog-behind");
        player.FitTheCog();

        // The mine is always dark: its lamps show that there is power everywhere.
        player.GoTo(Rooms.OldMine);
        player.Run.StepSeconds(2);
        Assert.True(LampsAreLit(), "The mine's lamps did not light.");
        player.Look("power/07-lamps-in-the-mine");

        player.GoTo(Rooms.MountainPass);
        player.Completes(Quests.Power);
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_electricity_restored), "The power is not in the achievements.");
        player.Look("power/08-brock-glad");
    }

    /// <summary>Lays the bomb on its outline before the cracked wall, and watches it go off.</summary>
    public static void BlastTheWall(this Player player)
    {
        player.Fetch(Things.Bomb);
        player.GoTo(Rooms.OldMine);
        Stickable bomb = player.Stick(Things.Bomb, Pass.OutlineOf(Things.Bomb), within: 0.5f);
        ParticleEmitter blast = bomb.WorldObject.GetAllBelow<ParticleEmitter>(includeInactive: true).Single();
        player.Run.StepUntil(() => blast.ParticleCount > 10, "the bomb to go off");
        player.Run.StepSeconds(0.15f);
        player.Look("power/03-blast");
        player.WaitUntil(() => Wall is null, "the blast to break the wall");
        player.WaitUntil(() => bomb.IsInStickerMode, "the bomb to lie flat again");
    }

    /// <summary>Brings the cog to the hub at the windmill's foot, and sees the sails turn.</summary>
    public static void FitTheCog(this Player player)
    {
        player.Fetch(Things.Cog);
        player.GoTo(Rooms.WindyDowns).Look("power/05-the-empty-hub");
        player.Stick(Things.Cog, Pass.OutlineOf(Things.Cog), within: 0.5f);
        player.WaitUntil(() => IsPowerOn, "the power to come on");
        player.Run.StepSeconds(1.5f);
        player.Look("power/06-windmill-turning");

        // It no longer says that its sails will not go round.
        player.Tap(WindyDowns.Windmill + new Vector2(0, 3));
        Assert.Equal("windmill-turning", player.Heard[^1]);
    }

    private static bool LampsAreLit() => Room.Current.OrMissing().Scenelet.GetAllBelow<RoomLight>()
        .Exists(lamp => lamp.CurrentLigth.intensity > 0);
}
