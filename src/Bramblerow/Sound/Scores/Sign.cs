namespace Bramblerow;

/// <summary>A note or a chord as it is written, and where it stands, in bars.</summary>
public readonly record struct Sign(string Text, float Start, float Length)
{
    /// <summary>The notes that sound together in it.</summary>
    public string[] Notes => Text.Split('+');
}
