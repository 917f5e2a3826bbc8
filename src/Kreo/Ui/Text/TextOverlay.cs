using SkiaSharp;

namespace Kreo.Ui;

/// <summary>Lines of text laid over everything for one frame, for developers' read-outs.</summary>
public sealed class TextOverlay
{
    private readonly List<(string Text, Box Area, float FontSize, Colour Colour)> lines = [];

    /// <summary>Shows a text in this frame, at the left of an area given in pixels.</summary>
    public static void Print(string text, Box area, float fontSize, Colour colour) =>
        Engine.Current.Ui.Overlay.lines.Add((text, area, fontSize, colour));

    internal void Clear() => lines.Clear();

    /// <summary>The brush's canvas counts y up from the bottom of the screen.</summary>
    internal void Paint(Brush brush)
    {
        foreach ((string text, Box area, float fontSize, Colour colour) in lines)
        {
            var block = new TextBlock(text, isBold: false);
            block.Fit(area.Size, fontSize, fontSize, new Vector2(0, 0.5f));
            using var runs = new TextRuns(block, block.Letters.Length);
            brush.Canvas.Save();
            brush.Canvas.Scale(1, -1);
            runs.Fill(brush, new SKPoint(area.Min.X, -area.Max.Y), colour, colour);
            brush.Canvas.Restore();
        }
    }
}
