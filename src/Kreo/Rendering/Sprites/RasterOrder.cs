namespace Kreo.Rendering;

/// <summary>A raster that has been asked for. Whichever thread needs it first bakes it; any other waits.</summary>
internal sealed class RasterOrder : IDisposable
{
    private readonly Lazy<Raster?> raster;
    private volatile bool isCancelled;

    public RasterOrder(Sprite sprite, float density)
    {
        Sprite = sprite;
        Density = density;
        raster = new Lazy<Raster?>(Bake);
    }

    public Sprite Sprite { get; }

    public float Density { get; }

    public long LastWanted { get; set; }

    public bool IsReady => raster.IsValueCreated;

    /// <summary>Null if the art could not be drawn.</summary>
    public Raster? Raster => raster.Value;

    /// <summary>Why the art could not be drawn, kept for the main thread to log.</summary>
    public Exception? Failure { get; set; }

    public void Dispose()
    {
        isCancelled = true;
        if (IsReady)
        {
            Raster?.Dispose();
        }
    }

    private Raster? Bake()
    {
        try
        {
            return isCancelled ? null : Raster.Bake(Sprite, Density);
        }
        catch (Exception exception)
        {
            Failure = exception;
            return null;
        }
    }
}
