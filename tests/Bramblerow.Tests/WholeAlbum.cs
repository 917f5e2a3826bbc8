namespace Bramblerow.Tests;

/// <summary>Everything there is to do, by a player's input alone.</summary>
public sealed class WholeAlbum
{
    public static readonly Action<Player>[] SideStories =
    [
        // Under the mountain, and the fairies

        // The wood, the lake and the snow

        // Games, and life about the valley
    ];
}
