namespace Bramblerow;

/// <summary>The fourth memory: a small striped tail slips away from the summit, with a glow in its arms.</summary>
public static class DenMemory
{
    // Closer on the summit than the second memory, so that someone small can be seen on it.
    private static readonly Vector2 Peak = new(4, -0.9f);

    // The snow at the beacon's door. The slope falls away from the summit's left edge a little steeper than one in one.
    private static readonly Vector2 Doorstep = new(3, -2.45f);

    private const float Smallness = 0.6f;

    private static readonly Vector2 Arms = new(-0.15f, 0.3f);

    public static Clip SlippingAway(Scenelet set)
    {
        const float TurnsAway = 0.7f;
        const float AtTheEdge = 2;
        const float DownTheSlope = 4.6f;
        const float Gone = 5.4f;
        const float End = 6;

        set.Picture("Intro/night", layer: SortingLayer.Backdrop);
        set.Picture("Intro/peak", Peak, SortingLayer.Backdrop).sortingOrder = 1;

        AnimationController rusk = Memories.Figure(set, "rusk", Doorstep, Moves.Rusk);
        rusk.Scenelet.Transform.LocalScale = new Vector2(Smallness);

        // The flame he holds before him is the only light on the summit.
        SpriteRenderer flame = rusk.Scenelet.Picture("Things/flame", Arms, SortingLayer.Glow);
        flame.Transform.LocalScale = new Vector2(0.45f);
        flame.Scenelet.Add(new Animator { graph = OrchardMemory.Flickering });

        // He slips out of sight behind the grass, his tail last.
        set.Picture("Scenery/long-grass", (-2.9f, -5.8f), SortingLayer.Overhead);

        return Clip.Once(End)
            .At(0, _ => rusk.SetFacingDirection(FacingDirection.Right))
            .At(TurnsAway, _ => rusk.SetFacingDirection(FacingDirection.Left))
            .At(TurnsAway, _ => rusk.ForceStartAnimation("IsSneaking"))
            .Move("rusk", (0, 0, 0), (TurnsAway, 0, 0), (AtTheEdge, -1.6f, 0, Ease.Linear),
                (DownTheSlope, -5.2f, -4.15f, Ease.Linear), (Gone, -6.6f, -5.75f, Ease.Linear));
    }
}
