namespace Bramblerow.Benchmarks;

/// <summary>The parts of the measurement, each run in a process of its own so that none disturbs another.</summary>
internal static class Parts
{
    public static readonly Dictionary<string, (Action Measure, bool NeedsWindow)> All = new()
    {
        ["simulation"] = (Simulation.Measure, false),
        ["window"] = (InTheWindow.Measure, true),
        ["bare-window"] = (StartUp.BareWindow, true),
        ["game"] = (StartUp.Game, true),
        ["trips"] = (Trips.Measure, true),
    };

    public static int Run(string name)
    {
        if (!All.TryGetValue(name, out var part))
        {
            return Table.Usage();
        }

        part.Measure();
        return 0;
    }
}
