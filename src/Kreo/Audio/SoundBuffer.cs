namespace Kreo.Audio;

/// <summary>A stretch of stereo silence for a recipe to write on. Full scale is -1 to 1.</summary>
public sealed class SoundBuffer(int length)
{
    public int Length => Left.Length;

    public float[] Left { get; } = new float[length];

    public float[] Right { get; } = new float[length];
}
