using System.Diagnostics;

namespace Bramblerow.Benchmarks;

/// <summary>How long frames take: each drawn into the window and shown, measured from start to shown.</summary>
internal static class Frames
{
    /// <summary>The median time of one frame, in seconds, after a moment to warm up.</summary>
    public static double Median(Action frame, int count = 300)
    {
        for (int warm = 0; warm < 60; warm++)
        {
            frame();
        }

        var times = new double[count];
        for (int index = 0; index < count; index++)
        {
            times[index] = Time(frame);
        }

        Array.Sort(times);
        return times[count / 2];
    }

    /// <summary>The slowest frame while something lasts, in seconds.</summary>
    public static double Slowest(Action frame, Func<bool> isOver, int framesAfter = 30)
    {
        double slowest = 0;
        for (int index = 0; index < 60 * 30 && !isOver(); index++)
        {
            slowest = Math.Max(slowest, Time(frame));
        }

        for (int index = 0; index < framesAfter; index++)
        {
            slowest = Math.Max(slowest, Time(frame));
        }

        return slowest;
    }

    public static double Time(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
