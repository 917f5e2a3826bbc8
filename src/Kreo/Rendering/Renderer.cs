/*
 * Turns the drawables that overlap the camera's view into one frame. Draw gathers and sorts them,
 * paints the lit part of the list, lets the atmosphere and then the passes work on that picture,
 * and paints the rest on top, untouched by either. Gathering also prepares rasters, both for what
 * is in view and, in turns, for what lies near it.
 */
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>Draws the world as the main camera sees it: the lit layers, light and weather, then the unlit ones.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>Looking round for what may come into view is shared out over this many frames.</summary>
    private const int LookAheadFrames = 4;

    private readonly DrawOrder order = new();
    private readonly ScreenImages images;
    private GRContext? context;
    private Camera? camera;
    private int framesDrawn;

    public Renderer()
    {
        Painter = new SpritePainter(Rasters);
        images = new ScreenImages(this);
    }

    public HashSet<Drawable> Drawables { get; } = [];

    /// <summary>The running virtual cameras, the one enabled last at the end.</summary>
    public List<VirtualCamera> VirtualCameras { get; } = [];

    public List<ScreenPass> Passes { get; } = [];

    public Atmosphere Atmosphere { get; } = new();

    public RasterCache Rasters { get; } = new();

    public SpritePainter Painter { get; }

    /// <summary>Chance for what only shows, so that a few more sparks never change the game.</summary>
    public Random Scatter { get; } = new(0);

    public Camera Camera
    {
        get
        {
            // A destroyed camera counts as none, so the next use finds another or makes one in the
            // active scene.
            if (camera is not { IsDestroyed: false })
            {
                camera = Stage.Find<Camera>(includeInactive: true) ?? Stage.ActiveScene.Add("Camera").Add(new Camera());
                Rasters.ForgetIdle();
            }

            return camera;
        }
    }

    public void MoveCamera()
    {
        if (VirtualCameras.Count > 0)
        {
            Camera.Step(Clock.Delta);
        }
    }

    public void Draw(SKCanvas canvas)
    {
        context ??= canvas.Context as GRContext;
        Rasters.BeginFrame(context, Engine.Current.Display.Density);
        Box view = Camera.ViewToDraw();
        // The negative y puts the view's top left corner at 0, 0. A view of 16 by 9 units on 1920
        // by 1080 pixels scales by 120 and -120.
        Vector2 scale = Screen.Size / view.Size * new Vector2(1, -1);
        Matrix3x2 worldToCanvas = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y) * Matrix3x2.CreateScale(scale);
        var easel = new Easel(canvas, Painter, view, worldToCanvas);

        Gather(view);
        canvas.Clear((Camera.background with { A = 1 }).ToSkia());
        Draw(easel, FirstThatShows(easel), order.LitCount);
        Atmosphere.Draw(easel, images);
        RunPasses(canvas);
        Draw(easel, order.LitCount, order.Sorted.Count);
        order.Sorted.Clear();
    }

    /// <summary>A surface that the cached rasters can be drawn on.</summary>
    public SKSurface NewSurface(SKSizeI size)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Until a canvas with a graphics context has been drawn on, surfaces are made in main
        // memory.
        return context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: true, info);
    }

    public void Dispose()
    {
        images.Dispose();
        Atmosphere.Dispose();
        Painter.Dispose();
        Rasters.Dispose();
    }

    private void Gather(Box view)
    {
        float distance = Camera.lookAhead;
        // The two boxes form a cross, so what lies off a corner of the view is not prepared ahead.
        Box across = Box.Around(view.Centre, view.Size + new Vector2(2 * distance, 0));
        Box upAndDown = Box.Around(view.Centre, view.Size + new Vector2(0, 2 * distance));
        // A drawable out of view is looked at when its Sequence leaves this remainder: number 10
        // waits for turn 2.
        int turn = framesDrawn++ % LookAheadFrames;
        foreach (Drawable drawable in Drawables)
        {
            if (drawable.Reach is not { } reach)
            {
                continue;
            }

            if (reach.Overlaps(view))
            {
                order.Add(drawable);
                drawable.Prepare(Rasters);
            }
            else if (drawable.Sequence % LookAheadFrames == turn && (reach.Overlaps(across) || reach.Overlaps(upAndDown)))
            {
                drawable.Prepare(Rasters);
            }
        }

        order.Sort();
    }

    /// <summary>
    /// Walks down from the topmost lit drawable to one that covers the whole view; nothing beneath
    /// it can show, so drawing starts there. If the one at index 30 of 50 does, 0 to 29 are
    /// skipped. Gives 0 if none is found or nothing is lit.
    /// </summary>
    private int FirstThatShows(Easel easel)
    {
        int first = Math.Max(0, order.LitCount - 1);
        while (first > 0 && !order.Sorted[first].Hides(easel))
        {
            first--;
        }

        return first;
    }

    private void Draw(Easel easel, int from, int until)
    {
        for (int i = from; i < until; i++)
        {
            order.Sorted[i].Draw(easel);
        }

        // Drawables leave their own matrix on the canvas, while a pass copies images at 0, 0 in
        // plain pixels.
        easel.Canvas.ResetMatrix();
    }

    private void RunPasses(SKCanvas canvas)
    {
        // Passes run in the order they joined, each on what the last one left. None may join or
        // leave meanwhile, as changing the list breaks the loop over it.
        foreach (ScreenPass pass in Passes)
        {
            if (pass.IsNeeded)
            {
                pass.Run(images.With(canvas));
            }
        }
    }
}
