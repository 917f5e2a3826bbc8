/*
 * Checks that a scripted walk locks the player while it lasts and releases him however it ends.
 * The constructor builds a game in which one character has to walk from x -12 to x 12, as the
 * single action of a Sequencer. Each test starts that sequencer, directly or from within another,
 * and steps time until the completion callback sets hasFinished. Control is read from the player's
 * list of locks.
 */
namespace Project.Tests.Story;

public sealed class SequenceTests : IDisposable
{
    private static readonly StickerDefinition Pim = TestStickers.Character("pim");

    private readonly TestGame game;
    private Sequencer walk = null!;
    private Transform far = null!;
    private bool hasFinished;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets its own game,
    /// an unplayed walk and a cleared hasFinished. Dispose ends that game.
    /// </summary>
    public SequenceTests() => game = new TestGame(world =>
    {
        Stickable pim = world.Sticker(Pim, new Vector2(-12, 2));
        far = world.Middle.Scenelet.Child("far", new Vector2(12, 2)).Transform;
        walk = world.Middle.Scenelet.Child("walk").Add(new Sequencer
        {
            sequence = new Sequence
            {
                actions = [new NpcMoveToSequenceAction { npc = pim.WorldObject.Require<NPCController>(), targetPoint = far }],
            },
        });
    });

    public enum Interruption
    {
        Peeled,
        Stopped,
        SentElsewhere,
    }

    /// <summary>
    /// Taken from the enum itself, so a new member becomes a test case without further work. It
    /// would run the default branch of the switch below until it got a case of its own.
    /// </summary>
    public static TheoryData<Interruption> Interruptions => [.. Enum.GetValues<Interruption>()];

    private NPCMovement Walker => TestGame.All(Pim)[0].WorldObject.Require<NPCController>().Movement;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_walk_holds_the_player_until_the_walker_arrives()
    {
        walk.PlaySequence(() => hasFinished = true);
        game.Run.StepSeconds(1);
        // Confirms that the lock was really taken. Without this, the empty list at the end would
        // also pass for a walk that never locked anything.
        Assert.NotEmpty(game.Player.Locks);

        game.Run.StepUntil(() => hasFinished, "the walk's end", withinSeconds: 20);
        Assert.Empty(game.Player.Locks);
        Assert.InRange(Vector2.Distance(Walker.Transform.Position, far.Position), 0, Walker.stopDistance + 0.5f);
    }

    [Fact]
    public void A_walk_played_inside_another_scene_ends_before_that_scene_goes_on()
    {
        Vector2? whereTheSceneWentOn = null;
        // Stands second in the outer sequence and records where the walker is when it runs. If the
        // outer scene did not wait for the inner walk, the recorded position would lie far from
        // the target.
        var after = new ExecuteKreoEventSequenceAction();
        after.onExecuted.Add(() => whereTheSceneWentOn = Walker.Transform.Position);
        Sequencer scene = walk.Scenelet.Parent.OrMissing().Child("scene").Add(new Sequencer
        {
            sequence = new Sequence { actions = [new RunSequenceSequenceAction { sequencer = walk }, after] },
        });

        scene.PlaySequence(() => hasFinished = true);
        game.Run.StepUntil(() => hasFinished, "the scene's end", withinSeconds: 20);

        Assert.NotNull(whereTheSceneWentOn);
        Assert.InRange(Vector2.Distance(whereTheSceneWentOn.Value, far.Position), 0, Walker.stopDistance + 0.5f);
        Assert.False(walk.IsPlayingSequence);
        Assert.Empty(game.Player.Locks);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void A_walk_given_up_on_the_way_gives_the_player_back_control(Interruption interruption)
    {
        walk.PlaySequence(() => hasFinished = true);
        game.Run.StepSeconds(1);

        switch (interruption)
        {
            case Interruption.Peeled:
                game.Move(TestGame.All(Pim)[0], game.World.Sheet);
                break;
            case Interruption.Stopped:
                Walker.Stop();
                break;
            default:
                // Sends the walker three units down from where he stands, away from the scripted
                // target. The walk must then count as over although he never reached that target.
                Walker.AutoMoveTo(Walker.Transform.Position + new Vector2(0, -3));
                break;
        }

        // The callback is still required after an interruption, and within a second. Anything
        // waiting on the sequence would otherwise be stuck along with the player.
        game.Run.StepUntil(() => hasFinished, $"the walk's end once {interruption}", withinSeconds: 1);
        Assert.Empty(game.Player.Locks);
    }
}
