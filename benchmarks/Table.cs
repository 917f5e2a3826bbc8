/*
 * Gathers readings by starting this same program again for one part at a time and parsing the
 * lines that it prints. Measure turns the medians of those readings into figures, prints them and
 * makes the exit code from them. A part that fails does not stop the run: what it printed before
 * is kept, and a figure left without a reading is missed. Readings are matched by name alone, so a
 * name changed in a part must be changed here too.
 */
using System.Diagnostics;

namespace Bramblerow.Benchmarks;

/// <summary>Runs every part, prints the figures as one table, and fails if any is missed.</summary>
internal static class Table
{
    /// <summary>
    /// Odd, so that the median is the true middle: Readings.Median takes index Count / 2, which is
    /// 1 of 0 to 2 here.
    /// </summary>
    private const int StartUpRuns = 3;

    public static int Measure()
    {
        var readings = new Readings();
        foreach (string part in new[] { "simulation", "window", "trips" })
        {
            readings.Add(RunPart(part));
        }

        for (int run = 0; run < StartUpRuns; run++)
        {
            readings.Add(RunPart("bare-window"));
            readings.Add(RunPart("game"));
        }

        List<Figure> figures = Figures(readings);
        Print(figures, readings);
        return figures.All(figure => figure.IsMet) ? 0 : 1;
    }

    /// <summary>
    /// Returns 2, which keeps a wrong argument apart from the 1 that Measure returns for a missed
    /// figure.
    /// </summary>
    public static int Usage()
    {
        Console.Error.WriteLine($"Give no argument, or one of: {string.Join(", ", Parts.All.Keys)}.");
        return 2;
    }

    private static List<Figure> Figures(Readings readings)
    {
        // Null when no bare window was measured; dividing by it then gives null, so both start-up
        // ratios read "not measured".
        double? bareStart = readings.Median("bare-window-start");
        var figures = new List<Figure>
        {
            Figure.AtLeast("simulation without drawing, times real time", readings.Median("simulation-speed"), 50, "x"),
            Figure.AtMost("the same with ten times the stickers in other rooms, cost", readings.Median("crowded-cost"), 1.25, "x"),
        };
        foreach (Move move in Move.All)
        {
            // The reading is an average over 600 frames and must be exactly zero: a single 24-byte
            // object among them gives 0.04 B and misses.
            figures.Add(Figure.None($"allocated in a simulated frame, {move.Name}", readings.Median($"simulated-bytes-{move.Name}"), " B"));
        }

        foreach (Move move in Move.All)
        {
            figures.Add(Figure.Under($"allocated in a drawn frame, {move.Name}", readings.Median($"drawn-bytes-{move.Name}"), 1024, " B"));
        }

        figures.AddRange(
        [
            Figure.AtMost("a frame by day, against a full-screen picture", readings.Median("day-frame"), 6, "x"),
            Figure.AtMost("a frame at night in rain, against a full-screen picture", readings.Median("night-rain-frame"), 10, "x"),
            Figure.AtMost("slowest frame of a door passage, against the median", readings.Median("passage-frame"), 3, "x"),
            Figure.AtMost("slowest frame of a save, against the median", readings.Median("save-frame"), 3, "x"),
            Figure.AtMost("process start to first frame, against a bare window", readings.Median("game-start") / bareStart, 2, "x"),
            Figure.AtMost("entering the world, against a bare window's start", readings.Median("world-entry") / bareStart, 2, "x"),
            Figure.Under("peak memory after visiting every room", readings.Median("peak-memory"), 500, " MB"),
            Figure.Under("managed memory kept over 20 trips from title to world", readings.Median("trip-growth"), 1, " MB"),
        ]);
        return figures;
    }

    private static void Print(List<Figure> figures, Readings readings)
    {
        Console.WriteLine();
        // A missing reading leaves a gap in this line instead of throwing, since null times 1000
        // stays null and prints as nothing.
        Console.WriteLine($"Bramblerow in a {readings.Median("window-width")} by {readings.Median("window-height")} window on software GL; "
            + $"a bare window starts in {readings.Median("bare-window-start") * 1000:0} ms.");
        Console.WriteLine();
        Console.WriteLine("| figure | measured | to reach | |");
        Console.WriteLine("|---|---|---|---|");
        foreach (Figure figure in figures)
        {
            Console.WriteLine($"| {figure.Name} | {figure.Measured} | {figure.Goal} | {(figure.IsMet ? "met" : "MISSED")} |");
        }
    }

    // The same program, measuring one part. Parts with a window are given software GL, as the figures ask.
    private static IEnumerable<string> RunPart(string part)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, part) { RedirectStandardOutput = true };
        if (Parts.All[part].NeedsWindow)
        {
            // Set for the child process only; this one keeps its own environment.
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        }

        using Process process = Process.Start(start)!;
        List<string> lines = [];
        // Output is read to its end before the wait, because a child blocks once the pipe is full
        // and both would then hang. Lines that are not readings are dropped later, by
        // Readings.Add.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The part \"{part}\" failed with exit code {process.ExitCode}; its figures are missing.");
        }

        return lines;
    }
}
