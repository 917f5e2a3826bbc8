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
        const float Whispers = 0.3f;
        const float TurnsAway = 1.6f;
        const float AtTheEdge = 2.8f;
        const float DownTheSlope = 4.9f;
        const float Gone = 5.6f;
        const float End = 6;

        NightPeak.Build(set, Peak, 1, isLit: false);

        AnimationController rusk = Memories.Figure(set, "rusk", Doorstep, Moves.Rusk);
        rusk.Scenelet.Transform.LocalScale = new Vector2(Smallness);

        // The flame he holds before him is the only light on the summit, and it lights him from below.
        Scenelet glow = rusk.Scenelet.Child("glow", Arms);
        glow.Transform.LocalScale = new Vector2(3.4f);
        glow.Add(new SpriteRenderer
        {
            sprite = Drawings.Named("Sky/glimmer"),
            colour = Palette.Honey.Light,
            sortingLayer = SortingLayer.Glow,
        });
        SpriteRenderer flame = rusk.Scenelet.Picture("Things/flame", Arms, SortingLayer.Glow);
        (flame.sortingOrder, flame.Transform.LocalScale) = (1, new Vector2(0.45f));
        flame.Scenelet.Add(new Animator { graph = NightPeak.Flickering });

        // He slips out of sight behind the grass, his tail last.
        set.Picture("Scenery/long-grass", (-2.9f, -5.8f), SortingLayer.Overhead);
        Memories.Words(set, "warm", "memory_flame_warm");

        return Clip.Once(End)
            .At(0, _ => rusk.SetFacingDirection(FacingDirection.Right))
            .Show("warm", (0, false), (Whispers, true), (End - 0.3f, false))
            .Pulse("glow", 0.1f, 0.1f, times: 6)
            .At(TurnsAway, _ => rusk.SetFacingDirection(FacingDirection.Left))
            .At(TurnsAway, _ => rusk.ForceStartAnimation("IsSneaking"))
            .Move("rusk", (0, 0, 0), (TurnsAway, 0, 0), (AtTheEdge, -1.6f, 0, Ease.Linear),
                (DownTheSlope, -5.2f, -4.15f, Ease.Linear), (Gone, -6.6f, -5.75f, Ease.Linear));
    }
}
