/*
 * Samples keyed values: the constructor copies the keys and checks their order, which At relies on
 * to find the two around a time and mix them.
 */
namespace Kreo.Animation;

/// <summary>Values at rising times. It holds the first before it begins and the last after it ends.</summary>
internal sealed class Timeline<T>
{
    private readonly (float Time, T Value, Ease Ease)[] keys;
    private readonly Func<T, T, float, T> mix;

    public Timeline(IEnumerable<(float Time, T Value, Ease Ease)> keys, Func<T, T, float, T> mix)
    {
        this.keys = [.. keys];
        this.mix = mix;

        if (this.keys.Length == 0)
        {
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        }

        // Equal times pass and make a jump, as At steps over both keys to the later one.
        if (this.keys.Zip(this.keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new ArgumentException("A track's keys must be in order of time.", nameof(keys));
        }
    }

    public T At(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        (float Time, T Value, Ease Ease) from = keys[next - 1];
        (float Time, T Value, Ease Ease) to = keys[next];
        // The ease belongs to the key being approached: between keys at 1 and 3, time 1.5 gives it
        // 0.25. The divisor is above zero because from.Time <= time < to.Time.
        return mix(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
