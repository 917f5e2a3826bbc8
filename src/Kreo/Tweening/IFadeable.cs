namespace Kreo.Tweening;

/// <summary>A component whose opacity can be tweened.</summary>
public interface IFadeable
{
    Scenelet Scenelet { get; }

    float Alpha { get; set; }
}
