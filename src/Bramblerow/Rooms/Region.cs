namespace Bramblerow;

/// <summary>A part of the valley with its own ground, backdrop, ambient sound and music.</summary>
public enum Region
{
    Shore,
    Village,
    Wood,
    Mountain,
}
