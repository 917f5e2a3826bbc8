namespace Kreo.Ui;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Inside,

    /// <summary>Large enough to leave no gap, keeping its shape. The rest spills over.</summary>
    Over,

    Stretch,
}
