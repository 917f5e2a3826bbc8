namespace Bramblerow.Tests;

/// <summary>
/// Two hours of play by someone who presses anything, from several points of the story, after which the walkthrough
/// still finishes the story from wherever things were left.
/// </summary>
public sealed class Monkey
{
    private const float MinutesInAll = 120;

    public static TheoryData<string, int> Rounds
    {
        get
        {
            var rounds = new TheoryData<string, int>();
            for (int index = 0; index < Starts.Length; index++)
            {
                rounds.Add(Starts[index], 11 + index);
                rounds.Add(Starts[index], 101 + index);
            }

            return rounds;
        }
    }

    private static string[] Starts =>
    [
        nameof(Shore.FindPimHisOar),
        nameof(Village.PutFenOnTheStage),
        nameof(Sunrise.ShowMarigoldTheSunrise),
        nameof(Pass.ClearThePass),
        nameof(Summit.SetTheMedalsInTheBeacon),
        nameof(Finale.LightTheBeacon),
    ];

    [Theory]
    [MemberData(nameof(Rounds), DisableDiscoveryEnumeration = true)]
    public void Leaves_nothing_stuck_or_lost_and_the_story_open(string start, int seed)
    {
        Action<Player> next = MainStory.Steps.First(step => step.Method.Name == start);
        using Player player = Player.NewGame(seed);
        MainStory.PlayUpTo(player, next);

        // A step may end without a room change, and the plug pulled before the game saves again would go back to
        // before it, where the walkthrough cannot pick up. Closing the window saves where it will.
        player.QuitAndReturn();
        var mauler = new Mauler(player, seed);
        try
        {
            mauler.Play(MinutesInAll * 60 / Rounds.Count);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(
                $"Seed {seed}, from {start}: {fault.Message}\nLast done: {mauler.LastDoings}", fault);
        }

        foreach (Action<Player> step in MainStory.Steps.SkipWhile(step => step != next))
        {
            step(player);
        }
    }
}
