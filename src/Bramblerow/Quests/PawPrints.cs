namespace Bramblerow;

/// <summary>Rusk's paw prints, which lead from where he has been to where he went.</summary>
public static class PawPrints
{
    private const float Stride = 0.6f;

    /// <summary>A trail that lies hidden until it is drawn, from its first point on.</summary>
    /// <param name="points">Where it runs, from the scenelet it is laid under.</param>
    public static DrawLine Trail(Scenelet parent, Vector2[] points, Colour colour, float seconds)
    {
        Scenelet trail = parent.Child("prints");
        LineRenderer line = trail.Add(new LineRenderer
        {
            points = points,
            print = Drawings.Named("Story/paw-print"),
            printSpacing = Stride,
            colour = colour,
            sortingLayer = SortingLayer.Ground,
            sortingOrder = GroundOrder.Marking,
        });
        return trail.Add(new DrawLine { lineRenderer = line, drawDuration = seconds });
    }
}
