namespace Kreo.Rendering;

/// <summary>Has everything on and below its scenelet sorted as one thing that stands where the scenelet does.</summary>
public sealed class SortingGroup : Sortable
{
    /// <summary>Filled and emptied while a <see cref="DrawOrder"/> is worked out.</summary>
    internal List<Sortable> Members { get; } = [];
}
