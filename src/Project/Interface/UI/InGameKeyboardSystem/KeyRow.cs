namespace Project.UI.InGameKeyboardSystem;

/// <summary>One row of the on-screen keyboard. Positions along it are counted in ordinary keys.</summary>
public sealed class KeyRow : Component
{
    private readonly List<KeyButton> keys = [];

    public IReadOnlyList<KeyButton> Keys => keys;

    public void Add(KeyButton key) => keys.Add(key);

    public void Remove(KeyButton key) => keys.Remove(key);

    public float CalculateHorizontalPositionFromKey(int index) => keys.Take(index).Sum(key => key.Data.SizeMultiplier);

    /// <summary>The key that covers a position or, beyond the row's end, the first.</summary>
    public int GetKeyIndexFromHorizontalPositionIndex(float position) =>
        Enumerable.Range(0, keys.Count)
            .FirstOrDefault(index => CalculateHorizontalPositionFromKey(index + 1) > position);
}
