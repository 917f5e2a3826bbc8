/*
 * Files colliders under the grid cells that their bounds cover and answers box searches from those
 * cells. NoteChange only queues a collider; CatchUp, which every search runs first, refreshes the
 * queued ones and moves them between cells. Searches share one result list and a running number,
 * stamped on each collider they find.
 */
using System.Runtime.InteropServices;

namespace Kreo.Physics;

/// <summary>The running colliders, filed by place. One is touched only when it changes or a search comes near.</summary>
internal sealed class ColliderGrid
{
    private const int UsualCrowd = 16;

    private readonly List<Collider>[] cells = new List<Collider>[CellRange.CellsInGrid];
    private readonly List<Collider> changed = [];
    private readonly List<Collider> found = [];
    private int serials;
    private long searches;

    public ColliderGrid()
    {
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = new List<Collider>(UsualCrowd);
        }
    }

    public int TakeSerial() => ++serials;

    public void NoteChange(Collider collider) => changed.Add(collider);

    public void CatchUp()
    {
        foreach (Collider collider in changed)
        {
            // Refreshing comes first because the range is taken from the new bounds. A stopped
            // collider gets an empty range, which removes it from its cells.
            collider.Refresh();
            Refile(collider, collider.IsRunning ? CellRange.Under(collider.Bounds) : CellRange.None);
        }

        changed.Clear();
    }

    /// <summary>The colliders whose bounds meet the box, oldest first. The next search overwrites them.</summary>
    public Span<Collider> Near(Box box)
    {
        CatchUp();
        found.Clear();
        searches++;

        CellRange range = CellRange.Under(box);
        for (int i = 0; i < range.Count; i++)
        {
            foreach (Collider collider in cells[range[i]])
            {
                // Cells wrap round, so one can hold colliders from far away; the bounds test drops
                // those.
                if (collider.LastSearch != searches && collider.Bounds.Overlaps(box))
                {
                    collider.LastSearch = searches;
                    found.Add(collider);
                }
            }
        }

        found.Sort(static (a, b) => a.Serial - b.Serial);
        return CollectionsMarshal.AsSpan(found);
    }

    private void Refile(Collider collider, CellRange range)
    {
        // A collider queued twice, or moved within its cells, stops here.
        if (range == collider.Cells)
        {
            return;
        }

        for (int i = 0; i < collider.Cells.Count; i++)
        {
            cells[collider.Cells[i]].Remove(collider);
        }

        for (int i = 0; i < range.Count; i++)
        {
            cells[range[i]].Add(collider);
        }

        collider.Cells = range;
    }
}
