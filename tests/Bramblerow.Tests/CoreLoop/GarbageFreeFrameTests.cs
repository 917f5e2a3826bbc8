namespace Bramblerow.Tests;

/// <summary>
/// A frame of ordinary play leaves nothing for the collector to clear, so that a collection never stalls the game.
/// </summary>
public sealed class GarbageFreeFrameTests
{
    // Long enough for every pool and cache to fill, and for a walk both ways with its footsteps.
    private const int WarmUpFrames = 300;
    private const int CountedFrames = 600;
    private const int FramesBetweenTurns = 60;

    [Fact]
    public void Standing_and_walking_to_and_fro_in_the_world_allocate_nothing()
    {
        using Player player = Player.NewGame();

        Assert.Equal(("standing", 0L), ("standing", AllocatedOver(player.Run, frame => { })));
        Assert.Equal(("walking", 0L), ("walking", AllocatedOver(player.Run, TurnNowAndThen)));
        Engine.Input.Release(Key.A);
        Engine.Input.Release(Key.D);
    }

    private static long AllocatedOver(GameRun run, Action<int> eachFrame)
    {
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            eachFrame(frame);
            run.Step();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = WarmUpFrames; frame < WarmUpFrames + CountedFrames; frame++)
        {
            eachFrame(frame);
            run.Step();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void TurnNowAndThen(int frame)
    {
        if (frame % FramesBetweenTurns == 0)
        {
            bool isLeftward = frame / FramesBetweenTurns % 2 == 1;
            Engine.Input.Release(isLeftward ? Key.D : Key.A);
            Engine.Input.Press(isLeftward ? Key.A : Key.D);
        }
    }
}
