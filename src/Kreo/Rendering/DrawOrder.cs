/*
 * Collects drawables through Add and flattens them into one back-to-front list in Sort. A drawable
 * under a running SortingGroup waits in that group's Members, and the group takes a place of its
 * own one level further out, so a group is sorted as one item. Sort empties the outermost list and
 * the groups as it goes, which leaves them ready for the next round of Add.
 */
namespace Kreo.Rendering;

/// <summary>Puts drawables in the order that <see cref="Sortable"/> describes.</summary>
internal sealed class DrawOrder
{
    private readonly List<Sortable> outermost = [];

    /// <summary>Back to front, after <see cref="Sort"/>.</summary>
    public List<Drawable> Sorted { get; } = [];

    /// <summary>How many of the sorted drawables, from the first on, lie under the lights.</summary>
    public int LitCount { get; private set; }

    public void Add(Drawable drawable) => Enter(drawable, drawable.Scenelet);

    /// <summary>Sorts all that was added since the last time.</summary>
    public void Sort()
    {
        Sorted.Clear();
        LitCount = 0;
        // The greater Y comes first: of items at 5 and 2, the one at 5 is drawn behind.
        outermost.Sort(static (a, b) => Compare(a, b, b.Transform.Position.Y.CompareTo(a.Transform.Position.Y)));
        foreach (Sortable item in outermost)
        {
            Unpack(item);
            // Layers ascend here, so the last item below Glow fixes the count. A group's members
            // count by the group's layer, not their own.
            if (item.sortingLayer < SortingLayer.Glow)
            {
                LitCount = Sorted.Count;
            }
        }

        outermost.Clear();
    }

    private static int Compare(Sortable a, Sortable b, int byHeight)
    {
        if (a.sortingLayer != b.sortingLayer)
        {
            return a.sortingLayer - b.sortingLayer;
        }

        if (a.sortingOrder != b.sortingOrder)
        {
            return a.sortingOrder.CompareTo(b.sortingOrder);
        }

        // List.Sort does not keep equal items in order, so Sequence has to settle ties.
        return byHeight != 0 ? byHeight : a.Sequence.CompareTo(b.Sequence);
    }

    private static SortingGroup? GroupFrom(Scenelet? scenelet)
    {
        for (; scenelet is not null; scenelet = scenelet.Parent)
        {
            for (int i = 0; i < scenelet.Components.Count; i++)
            {
                if (scenelet.Components[i] is SortingGroup { IsRunning: true } group)
                {
                    return group;
                }
            }
        }

        return null;
    }

    private void Enter(Sortable item, Scenelet? from)
    {
        if (GroupFrom(from) is not { } group)
        {
            outermost.Add(item);
            return;
        }

        group.Members.Add(item);
        // Only the first member enters the group, or it would be unpacked repeatedly. The search
        // starts at the parent, since from its own scenelet the group would find itself.
        if (group.Members.Count == 1)
        {
            Enter(group, group.Scenelet.Parent);
        }
    }

    private void Unpack(Sortable item)
    {
        if (item is not SortingGroup group)
        {
            Sorted.Add((Drawable)item);
            return;
        }

        group.Members.Sort(static (a, b) => Compare(a, b, byHeight: 0));
        foreach (Sortable member in group.Members)
        {
            Unpack(member);
        }

        // Without this the count would not come back to 1, and the group would not be entered next
        // time.
        group.Members.Clear();
    }
}
