using System.Threading.Tasks;
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>
/// Keeps sprites as pixels at the densities they are drawn at. Densities come in coarse steps, and a missing step is
/// baked in the background while the nearest one stands in, so zooms, tweens and resizes never wait.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const float StepsPerDoubling = 2;

    /// <summary>The share of a step by which a raster may be enlarged before the next is used: about 11%.</summary>
    private const float Stretch = 0.3f;
    private const float LongestSide = 6144;
    private const long BytesKeptRegardless = 96 << 20;
    private const int IdleFrames = 120;

    private static readonly TaskFactory Bakers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4))
            .ConcurrentScheduler);

    private readonly Dictionary<Sprite, List<RasterOrder>> orders = [];
    private readonly List<RasterOrder> idle = [];
    private GRContext? context;
    private float usualDensity = 1;
    private long frame;
    private bool hasUploadedAhead;

    public long Bytes => orders.Values.Sum(list => list.Sum(BytesOf));

    /// <summary>Only stills are drawn in memory, and a still waits for the right density.</summary>
    private bool IsPatient => context is null;

    /// <param name="graphics">Where rasters are kept, or null when drawing in memory.</param>
    /// <param name="density">The density of unscaled art in the usual view, which is baked pixel for pixel.</param>
    public void BeginFrame(GRContext? graphics, float density)
    {
        context = graphics;
        usualDensity = density;
        hasUploadedAhead = false;
        if (++frame % (IdleFrames / 4) == 0)
        {
            Evict(BytesKeptRegardless);
        }
    }

    public Raster? Get(Sprite sprite, float density)
    {
        var order = Order(sprite, density, mayQueue: IsPatient);
        if (!order.IsReady && !IsPatient)
        {
            order = NearestReady(orders[sprite], density) ?? order;
            order.LastWanted = frame;
        }

        return Collect(order);
    }

    /// <summary>Gets a raster ready in the background, and keeps it for as long as this is called.</summary>
    public void Prepare(Sprite sprite, float scale)
    {
        if (IsPatient || scale == 0)
        {
            return;
        }

        var order = Order(sprite, scale * usualDensity, mayQueue: false);
        if (order.IsReady && order.Raster is { IsUploaded: false } && !hasUploadedAhead)
        {
            hasUploadedAhead = true;
            Collect(order);
        }
    }

    /// <summary>Lets go of all that has not been drawn lately, as is right when a scene is gone.</summary>
    public void ForgetIdle() => Evict(bytesToKeep: 0);

    public void Dispose()
    {
        foreach (var order in orders.Values.SelectMany(list => list))
        {
            order.Dispose();
        }

        orders.Clear();
    }

    private static long BytesOf(RasterOrder order) => order.IsReady ? order.Raster?.Bytes ?? 0 : 0;

    private static RasterOrder? NearestReady(List<RasterOrder> list, float density)
    {
        RasterOrder? nearest = null;
        foreach (var order in list)
        {
            if (order.IsReady && (nearest is null || Gap(order, density) < Gap(nearest, density)))
            {
                nearest = order;
            }
        }

        return nearest;
    }

    private static float Gap(RasterOrder order, float density) => MathF.Abs(MathF.Log2(order.Density / density));

    private static void BakeInBackground(RasterOrder order) => Bakers.StartNew(() => order.Raster);

    /// <summary>Unless it may queue, a sprite has one order baking at a time, and that one is the answer.</summary>
    private RasterOrder Order(Sprite sprite, float density, bool mayQueue)
    {
        if (!orders.TryGetValue(sprite, out var list))
        {
            orders.Add(sprite, list = []);
        }

        var stepped = Step(sprite, density);
        RasterOrder? found = null;
        foreach (var order in list)
        {
            if (order.Density == stepped || (found is null && !mayQueue && !order.IsReady))
            {
                found = order;
            }
        }

        if (found is null)
        {
            list.Add(found = new RasterOrder(sprite, stepped));
            BakeInBackground(found);
        }

        found.LastWanted = frame;
        return found;
    }

    private float Step(Sprite sprite, float density)
    {
        var steps = MathF.Ceiling((MathF.Log2(density / usualDensity) * StepsPerDoubling) - Stretch);
        var stepped = usualDensity * MathF.Pow(2, Math.Max(steps, -4 * StepsPerDoubling) / StepsPerDoubling);
        return Math.Min(stepped, LongestSide / Math.Max(sprite.Frame.Width, sprite.Frame.Height));
    }

    private Raster? Collect(RasterOrder order)
    {
        var raster = order.Raster;
        if (order.Failure is { } failure)
        {
            order.Failure = null;
            Log.Error($"The sprite \"{order.Sprite.Name}\" cannot be drawn: {failure}");
        }

        if (context is not null && raster is { IsUploaded: false })
        {
            raster.Upload(context);
        }

        return raster;
    }

    private void Evict(long bytesToKeep)
    {
        long bytes = 0;
        foreach (var list in orders.Values)
        {
            foreach (var order in list)
            {
                bytes += BytesOf(order);
                if (order.IsReady && frame - order.LastWanted > IdleFrames)
                {
                    idle.Add(order);
                }
            }
        }

        // The largest go first: they are the rooms left behind, and the small ones are soon wanted again.
        idle.Sort(static (a, b) => BytesOf(b).CompareTo(BytesOf(a)));
        for (var i = 0; i < idle.Count && bytes > bytesToKeep; i++)
        {
            bytes -= BytesOf(idle[i]);
            Remove(idle[i]);
        }

        idle.Clear();
    }

    private void Remove(RasterOrder order)
    {
        var list = orders[order.Sprite];
        list.Remove(order);
        if (list.Count == 0)
        {
            orders.Remove(order.Sprite);
        }

        order.Dispose();
    }
}
