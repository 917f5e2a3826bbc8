using SkiaSharp;

namespace Kreo.Ui;

/// <summary>
/// A shape drawn to its rectangle's size: a plain fill, a pill, a disc, or a bowed and stitched sheet.
/// </summary>
public sealed class Panel : Graphic
{
    private const float StitchWidth = 3;

    private SKRect shapedFor;
    private SKPath? edge;
    private SKPath? seam;

    /// <summary>The corners' radius. Half the shorter side or more makes the ends round.</summary>
    public float Corner { get; init; }

    /// <summary>How far the sides swell, a little unevenly, as if cut by hand.</summary>
    public float Bow { get; init; }

    public Colour Outline { get; set; }

    public float OutlineWidth { get; init; } = 4;

    /// <summary>The colour of a dashed seam that follows the edge.</summary>
    public Colour Stitches { get; init; }

    public float StitchInset { get; init; } = 20;

    public Colour Shadow { get; init; }

    /// <summary>How far below the shape its shadow falls.</summary>
    public float ShadowDrop { get; init; } = 8;

    internal override void Paint(Brush brush, SKRect area)
    {
        if (area != shapedFor)
        {
            Reshape(area);
        }

        if (Shadow.A > 0)
        {
            brush.Canvas.Save();
            brush.Canvas.Translate(ShadowDrop / 6, ShadowDrop);
            Draw(brush.Canvas, brush.Fill(Shadow));
            brush.Canvas.Restore();
        }

        if (Alpha > 0)
        {
            Draw(brush.Canvas, brush.Fill(Colour));
        }

        if (seam is not null)
        {
            brush.Canvas.DrawPath(seam, brush.Stroke(Stitches, StitchWidth));
        }

        if (Outline.A > 0)
        {
            Draw(brush.Canvas, brush.Stroke(Outline, OutlineWidth));
        }
    }

    protected override void OnDestroy() => DropPaths();

    private void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (edge is not null)
        {
            canvas.DrawPath(edge, paint);
            return;
        }

        float radius = PanelShapes.Radius(shapedFor, Corner);
        canvas.DrawRoundRect(shapedFor, radius, radius, paint);
    }

    private void Reshape(SKRect area)
    {
        DropPaths();
        shapedFor = area;
        edge = Bow > 0 ? PanelShapes.Bowed(area, Corner, Bow) : null;
        if (Stitches.A > 0)
        {
            var inner = SKRect.Inflate(area, -StitchInset, -StitchInset);
            using SKPath line = PanelShapes.Bowed(inner, MathF.Max(Corner - (StitchInset / 2), 0), Bow);
            seam = PanelShapes.Dashed(line);
        }
    }

    private void DropPaths()
    {
        edge?.Dispose();
        seam?.Dispose();
        (edge, seam) = (null, null);
    }
}
