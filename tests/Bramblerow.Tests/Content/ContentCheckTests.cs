namespace Bramblerow.Tests;

/// <summary>Checks all the content of the world in one pass, and reports every fault that it finds together.</summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void The_world_has_no_fault_in_its_content()
    {
        using GameRun run = Onlooker.InWorld(hasGifts: false);
        var faults = new Faults();

        DoorCheck.Run(faults);
        ReachCheck.Run(faults);
        IdCheck.Run(faults);
        AlbumCheck.Run(faults);
        SpriteCheck.Run(faults);
        SoundCheck.Run(faults);
        AnimatorCheck.Run(faults);
        TextCheck.Run(faults);
        Behaviours.Run(faults);
        HandReachCheck.Run(run, faults);
        ClaimLoggedErrors(run, faults);

        List<string> found = [.. faults.All];
        Assert.True(found.Count == 0, $"The content has {found.Count} faults:\n{string.Join('\n', found)}");
    }

    // What the game logged while it was built is a fault of the content too, and is reported with the others.
    private static void ClaimLoggedErrors(GameRun run, Faults faults)
    {
        IEnumerable<string> errors = run.Messages
            .Where(message => message.Level == LogLevel.Error)
            .Select(message => message.Message)
            .Distinct();
        foreach (string error in errors.ToList())
        {
            faults.Add($"The game logged: {error}");
            run.ExpectError(error);
        }
    }
}
