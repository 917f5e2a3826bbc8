namespace Kreo.Animation;

/// <summary>One picture inside tinted parts. A sprite takes their colour, anything else only their opacity.</summary>
internal sealed class Paint(IFadeable picture, int[] parts)
{
    private readonly Colour rest = (picture as SpriteRenderer)?.colour ?? new Colour(1, 1, 1, picture.Alpha);
    private Colour last = Colour.White;

    public void Strike(ReadOnlySpan<PartPose> poses)
    {
        Colour tint = PartPose.Sum(poses, parts).Tint;
        if (tint == last)
        {
            return;
        }

        last = tint;
        if (picture is SpriteRenderer renderer)
        {
            renderer.colour = rest * tint;
        }
        else
        {
            picture.Alpha = rest.A * tint.A;
        }
    }
}
