namespace Kreo.Physics;

/// <summary>
/// Finds the colliders at a place, triggers included, oldest first. The answer is the filled part of the caller's
/// buffer; what does not fit is left out. Given no layers, a query looks at all of them.
/// </summary>
public static class Overlaps
{
    public static ReadOnlySpan<Collider> AtPoint(Vector2 point, Collider[] buffer, LayerSet? layers = null) =>
        InCircle(point, 0, buffer, layers);

    public static ReadOnlySpan<Collider> InCircle(
        Vector2 centre, float radius, Collider[] buffer, LayerSet? layers = null) =>
        Fill(buffer, Find(new Figure([centre], radius), layers, asker: null));

    /// <summary>The other colliders that overlap this one, which need not itself be running.</summary>
    public static ReadOnlySpan<Collider> With(Collider collider, Collider[] buffer, LayerSet? layers = null) =>
        Fill(buffer, Find(collider.Figure, layers, collider));

    /// <summary>The same with no limit: the list is emptied and takes all of them.</summary>
    public static List<Collider> With(Collider collider, List<Collider> results, LayerSet? layers = null)
    {
        results.Clear();
        results.AddRange(Find(collider.Figure, layers, collider));
        return results;
    }

    private static ReadOnlySpan<Collider> Find(scoped Figure figure, LayerSet? layers, Collider? asker)
    {
        Span<Collider> near = Engine.Current.Physics.Grid.Near(figure.Bounds);
        LayerSet wanted = layers ?? LayerSet.All;
        int count = 0;
        foreach (Collider collider in near)
        {
            if (collider != asker && wanted.Contains(collider.Scenelet.Layer) && figure.Overlaps(collider.Figure))
            {
                near[count++] = collider;
            }
        }

        return near[..count];
    }

    private static ReadOnlySpan<Collider> Fill(Collider[] buffer, ReadOnlySpan<Collider> found)
    {
        int count = Math.Min(found.Length, buffer.Length);
        found[..count].CopyTo(buffer);
        return buffer.AsSpan(0, count);
    }
}
