namespace Bramblerow.Tests;

/// <summary>What the check of the content has found wrong, kept so that one run reports every fault together.</summary>
internal sealed class Faults
{
    private readonly List<string> found = [];

    public int Count => found.Count;

    public IEnumerable<string> All => found.Distinct();

    public void Add(string fault) => found.Add(fault);

    /// <summary>Adds a fault to each thing that shares its name with another.</summary>
    public void AddRepeats<T>(IEnumerable<T> things, Func<T, string> name, string kind)
    {
        foreach (IGrouping<string, T> repeated in things.GroupBy(name).Where(group => group.Count() > 1))
        {
            Add($"The {kind} {repeated.Key} is given {repeated.Count()} times: {string.Join(", ", repeated)}.");
        }
    }
}
