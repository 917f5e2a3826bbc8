using SkiaSharp;

namespace Kreo.Ui;

/// <summary>A tinted sprite. In a rectangle without a size, it is drawn round its pivot, a pixel to a unit.</summary>
public sealed class UiImage : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    internal override void Paint(Brush brush, SKRect area)
    {
        if (Sprite is not null && Alpha > 0)
        {
            Sprite.Draw(brush.Canvas, Fitted(Sprite.Frame, area), brush.Faded(Colour));
        }
    }

    private SKRect Fitted(SKRect frame, SKRect area)
    {
        if (area.Size.IsEmpty)
        {
            return frame;
        }

        return Fit switch
        {
            ImageFit.Inside => area.AspectFit(frame.Size),
            ImageFit.Over => area.AspectFill(frame.Size),
            _ => area,
        };
    }
}
