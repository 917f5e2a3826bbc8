namespace Kreo.Rendering;

/// <summary>The layers of the picture, back to front. Lights and volumes touch none from <see cref="Glow"/> on.</summary>
public enum SortingLayer
{
    /// <summary>What shows between the rooms.</summary>
    Backdrop,

    /// <summary>The ground and whatever lies flat on it.</summary>
    Ground,

    /// <summary>Whatever stands on the ground.</summary>
    Default,

    /// <summary>Canopies, rain and other things above everyone's head.</summary>
    Overhead,

    /// <summary>Flames, fireflies and bubbles, which stay bright at night.</summary>
    Glow,

    /// <summary>Flat stickers over the world.</summary>
    Top,

    Sheet,

    /// <summary>Flat stickers on the sheet.</summary>
    Sticker,

    Hand,
}
