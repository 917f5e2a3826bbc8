namespace Project;

/// <summary>A line that starts out as a dot and, once, draws itself from point to point.</summary>
public sealed class DrawLine : Component
{
    public required LineRenderer lineRenderer;
    public required float drawDuration;

    private bool alreadyDone;
    private Vector2[] finalPositions = [];

    public void Draw()
    {
        if (!alreadyDone)
        {
            alreadyDone = true;
            StartRoutine(DrawSegments());
        }
    }

    /// <summary>Shows the whole line at once, as a load does.</summary>
    public void ForceDraw()
    {
        if (finalPositions.Length > 0)
        {
            alreadyDone = true;
            finalPositions.CopyTo(lineRenderer.points, 0);
        }
    }

    protected override void OnCreate()
    {
        finalPositions = lineRenderer.points;
        lineRenderer.points = new Vector2[finalPositions.Length];
    }

    private IEnumerator<Wait> DrawSegments()
    {
        float segmentTime = drawDuration / finalPositions.Length;
        for (int i = 0; i < finalPositions.Length; i++)
        {
            Vector2 start = lineRenderer.points[i];
            for (float elapsed = 0; elapsed < segmentTime; elapsed += Clock.Delta)
            {
                lineRenderer.points.AsSpan(i).Fill(Vector2.Lerp(start, finalPositions[i], elapsed / segmentTime));
                yield return Wait.Frame;
            }
        }
    }
}
