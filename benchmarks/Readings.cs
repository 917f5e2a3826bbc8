namespace Bramblerow.Benchmarks;

/// <summary>Every number that the parts have measured, by name; a part run more than once gives several.</summary>
internal sealed class Readings
{
    private readonly Dictionary<string, List<double>> byName = [];

    public void Add(IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            if (Reading.TryRead(line, out string name, out double value))
            {
                (byName.TryGetValue(name, out List<double>? values) ? values : byName[name] = []).Add(value);
            }
        }
    }

    public double? Median(string name)
    {
        if (!byName.TryGetValue(name, out List<double>? values))
        {
            return null;
        }

        List<double> sorted = [.. values.Order()];
        return sorted[sorted.Count / 2];
    }
}
