namespace Project.Constants;

/// <summary>The layers a flat sticker is drawn in: one while it lies in the sheet, one everywhere else.</summary>
public static class SortingLayers
{
    public const SortingLayer STICKER = SortingLayer.Sticker;
    public const SortingLayer TOP = SortingLayer.Top;
}
