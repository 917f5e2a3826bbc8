namespace Kreo.Numerics;

/// <summary>An authored mapping from number to number: straight lines through its keys, level beyond them.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
            {
                return float.Lerp(keys[i - 1].Value, keys[i].Value, Maths.Progress(keys[i - 1].At, keys[i].At, at));
            }
        }

        return keys[^1].Value;
    }
}
