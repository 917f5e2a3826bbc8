using System.Threading;
using SkiaSharp;

namespace Kreo.Rendering;

/// <summary>
/// A piece of vector art whose origin is its pivot. A sprite never changes, may be shared between threads, and
/// costs nothing until its size or its picture is first asked for.
/// </summary>
public sealed class Sprite
{
    /// <summary>How many pixels of the art make one unit of the world.</summary>
    public const float PixelsPerUnit = 50;

    private readonly Lazy<SKRect> frame;
    private readonly Lazy<SKPicture> picture;
    private readonly Lazy<Contour> contour;
    private readonly Lazy<IReadOnlyList<SpriteGroup>> groups;
    private Sprite? dieCut;
    private Sprite? silhouette;
    private Sprite? outline;

    internal Sprite(string name, Func<SKRect> measure, Func<SKPicture> record, Func<SpriteGroup[]>? split = null)
    {
        Name = name;
        frame = new Lazy<SKRect>(measure);
        picture = new Lazy<SKPicture>(record);
        contour = new Lazy<Contour>(() => Contour.Trace(this));
        groups = new Lazy<IReadOnlyList<SpriteGroup>>(() => split?.Invoke() ?? []);
    }

    /// <summary>A white disc one unit across that fades out towards its edge, ready to be tinted.</summary>
    public static Sprite Glow { get; } = Radial("Glow", (0, 1), (0.25f, 0.9f), (0.55f, 0.5f), (0.8f, 0.13f), (1, 0));

    public string Name { get; }

    /// <summary>The art's frame around its pivot, in units. A group has the frame of the file it comes from.</summary>
    public Box Bounds => Frame.ToUnits();

    /// <summary>This art as a sticker: a round white border and a soft shadow.</summary>
    public Sprite DieCut => dieCut ?? Keep(ref dieCut, SpriteFinishes.DieCut(this));

    /// <summary>This art's shape in plain white, ready to be tinted.</summary>
    public Sprite Silhouette => silhouette ?? Keep(ref silhouette, SpriteFinishes.Silhouette(this));

    /// <summary>A dashed white line round this art's shape, ready to be tinted.</summary>
    public Sprite Outline => outline ?? Keep(ref outline, SpriteFinishes.Outline(this));

    /// <summary>The outermost named groups of the SVG file, back to front.</summary>
    public IReadOnlyList<SpriteGroup> Groups => groups.Value;

    /// <summary>The frame in the art's own pixels, with y down.</summary>
    internal SKRect Frame => frame.Value;

    internal SKPicture Picture => picture.Value;

    internal Contour Contour => contour.Value;

    public static Sprite FromSvg(string name, Func<string> readSvg) => new SvgFile(name, readSvg).ToSprite();

    /// <summary>A plain white rectangle round its pivot, ready to be tinted.</summary>
    public static Sprite Rectangle(float width, float height)
    {
        var frame = Box.Around(Vector2.Zero, new Vector2(width, height)).ToArtPixels();
        return Painted("Rectangle", () => frame, canvas => canvas.DrawColor(SKColors.White));
    }

    /// <summary>The same art under another name.</summary>
    public Sprite Called(string name) => new(name, () => Frame, () => Picture);

    /// <summary>The group with this id, however deeply it is nested.</summary>
    public SpriteGroup Group(string id) =>
        SpriteGroup.Find(Groups, id) ?? throw new ArgumentException($"{Name} has no group \"{id}\".", nameof(id));

    /// <summary>The art in the middle of a square image: rows from the top, of red, green, blue and alpha bytes.</summary>
    public byte[] ToPixels(int size)
    {
        float side = Math.Max(Bounds.Width, Bounds.Height);
        Sprite square = FromPicture(Name, Box.Around(Bounds.Centre, new Vector2(side)), () => Picture);
        using SKBitmap drawn = Pictures.Rasterise(square, new SKSizeI(size, size));
        using SKPixmap pixels = drawn.PeekPixels();
        using var plain = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        pixels.ReadPixels(plain.Info, plain.GetPixels(), plain.RowBytes);
        return plain.Bytes;
    }

    public override string ToString() => Name;

    /// <summary>The picture is in art pixels with y down, and may be asked for on any thread.</summary>
    internal static Sprite FromPicture(string name, Box bounds, Func<SKPicture> record) =>
        new(name, () => bounds.ToArtPixels(), record);

    internal static Sprite Painted(string name, Func<SKRect> measure, Action<SKCanvas> paint) =>
        new(name, measure, () => Pictures.Record(measure(), paint));

    /// <summary>A white square one unit across, whose opacity changes from its centre (0) to its edge (1).</summary>
    internal static Sprite Radial(string name, params (float At, float Alpha)[] rings) =>
        Painted(name, () => Box.Around(Vector2.Zero, Vector2.One).ToArtPixels(), canvas =>
        {
            SKColor[] colours = [.. rings.Select(ring => (Colour.White with { A = ring.Alpha }).ToSkia())];
            using var shader = SKShader.CreateRadialGradient(
                SKPoint.Empty, PixelsPerUnit / 2, colours, [.. rings.Select(ring => ring.At)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
        });

    /// <summary>Stretches the frame over a rectangle of a canvas whose y runs down.</summary>
    internal void Draw(SKCanvas canvas, SKRect destination, Colour tint) =>
        Engine.Current.Renderer.Painter.Draw(canvas, this, destination, tint);

    private static Sprite Keep(ref Sprite? slot, Sprite made) =>
        Interlocked.CompareExchange(ref slot, made, null) ?? made;
}
