namespace Project.StickersSystem;

/// <summary>A throw from where something is to another point, curving towards a handle.</summary>
internal static class Flight
{
    public static IEnumerator<Wait> Of(Transform flyer, Vector2 handle, Vector2 end, float duration)
    {
        Vector2 start = flyer.Position;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            flyer.Position = Maths.Bezier(start, handle, end, elapsed / duration);
            yield return Wait.Frame;
        }

        flyer.Position = end;
    }
}
