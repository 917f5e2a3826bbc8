namespace Kreo.Animation;

/// <summary>How a part differs from the way it was built. Given no sprite or visibility, it keeps its own.</summary>
internal record struct PartPose(Vector2 Offset, float Angle, Vector2 Scale, Colour Tint, bool? Visible, Sprite? Sprite)
{
    public static readonly PartPose Rest = new(Vector2.Zero, 0, Vector2.One, Colour.White, null, null);

    /// <summary>What cannot be blended, visibility and sprite, is taken from <paramref name="to"/> at once.</summary>
    public static PartPose Blend(in PartPose from, in PartPose to, float amount) => to with
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, amount),
        Angle = float.Lerp(from.Angle, to.Angle, amount),
        Scale = Vector2.Lerp(from.Scale, to.Scale, amount),
        Tint = Colour.Lerp(from.Tint, to.Tint, amount),
    };

    /// <summary>The sum of some of the poses.</summary>
    public static PartPose Sum(ReadOnlySpan<PartPose> poses, int[] parts)
    {
        PartPose sum = Rest;
        foreach (int part in parts)
        {
            sum = sum.Plus(poses[part]);
        }

        return sum;
    }

    public readonly PartPose Plus(in PartPose other) => new(
        Offset + other.Offset,
        Angle + other.Angle,
        Scale * other.Scale,
        Tint * other.Tint,
        other.Visible ?? Visible,
        other.Sprite ?? Sprite);
}
