namespace Bramblerow.Benchmarks;

/// <summary>The managed memory that the game's own thread allocates in a frame.</summary>
internal static class Allocation
{
    // Long enough for every move to have been through each of its states once: a drag sweeps its whole circle in
    // about 126 frames, and only then has every collider it passes been met and its answers cached.
    private const int WarmUpFrames = 240;
    private const int CountedFrames = 600;

    /// <param name="draw">Gives the canvas of a frame to be drawn, or null to step without drawing.</param>
    /// <param name="show">Shows a drawn frame, after it has been counted.</param>
    public static double PerFrame(Valley valley, Move move, Func<SkiaSharp.SKCanvas>? draw, Action? show = null)
    {
        move.Begin(valley);
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            Frame(valley, move, frame, draw, show);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = WarmUpFrames; frame < WarmUpFrames + CountedFrames; frame++)
        {
            Frame(valley, move, frame, draw, show);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        move.End(valley);
        return (double)allocated / CountedFrames;
    }

    private static void Frame(Valley valley, Move move, int frame, Func<SkiaSharp.SKCanvas>? draw, Action? show)
    {
        move.EachFrame(valley, frame);
        valley.Engine.Frame(Valley.FrameTime, draw?.Invoke());
        show?.Invoke();
    }
}
