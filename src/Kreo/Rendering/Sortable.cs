using System.Threading;

namespace Kreo.Rendering;

/// <summary>
/// Something with a place in the order of drawing: by layer, then by order, then from the top of the world
/// downwards. Inside a <see cref="SortingGroup"/> the height does not count. The one made later wins a tie.
/// </summary>
public abstract class Sortable : Component
{
    public SortingLayer sortingLayer = SortingLayer.Default;
    public int sortingOrder;

    private static long made;

    private protected Sortable()
    {
    }

    internal long Sequence { get; } = Interlocked.Increment(ref made);
}
