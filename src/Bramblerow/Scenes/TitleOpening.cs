/*
 * Joins three smaller clips and the camera's moves into one. Crossing, Landing and Peeling each
 * put their props under the same view and return a clip as long as the whole, so the constants are
 * times on one shared clock. The clips find their props by name, and their moves are offsets from
 * where the props were put. The view must already hold a child called "camera".
 */
namespace Bramblerow;

/// <summary>
/// How a new game begins: the ferry crosses the lake, Tolvi hops ashore and finds the path blocked, the bush peels
/// away, and the dark summit waits.
/// </summary>
internal static class TitleOpening
{
    /// <summary>
    /// These times must keep their order, because the clips lean on one another: the ferry has to
    /// lie still before the leap, and the bush has to be off the path before the walk goes on.
    /// </summary>
    private const float Docked = 4.2f;
    private const float Leap = Docked + 0.1f;
    private const float Ashore = 5;
    private const float Halted = 5.9f;
    private const float Pinched = 6.6f;
    private const float Lifted = 7.4f;
    private const float Onward = 7.8f;
    private const float AtTheSummit = 9.8f;
    private const float End = 11;

    /// <summary>
    /// Both the bush and the grip are put here, at the same scale, so that the sticker in the grip
    /// covers the bush when one is swapped for the other.
    /// </summary>
    private static readonly Spot Bush = (14.4f, -5.5f);

    /// <summary>Puts the ferry and the props into the view, and returns the clip that moves them.</summary>
    public static Clip Build(Scenelet view, VirtualCamera shot) => Clip.Once(End)
        .Play(Crossing(view))
        .Play(Landing(view))
        .Play(Peeling(view))
        .Move("camera", (0, 0, 0), (1.5f, -6, -4.6f), (Docked, 6, -4.4f), (Halted, 12, -4.4f), (Onward, 12, -4.2f))
        .Move("camera", (Onward, 0, 0), (AtTheSummit, 0, 9.4f))
        .Drive(size => shot.size = size, (0, 10.8f), (1.5f, 6.2f), (Halted, 4.4f), (Onward, 4.4f), (AtTheSummit, 5.6f));

    private static Clip Crossing(Scenelet view)
    {
        Scenelet hull = view.Child("voyage", new Vector2(-12.5f, -8.2f)).Child("hull");
        hull.Add(new SortingGroup());
        SpriteRenderer ferry = hull.Picture("Scenery/ferry");
        (ferry.flipX, ferry.Transform.LocalScale) = (true, new Vector2(0.85f));
        hull.Child("smoke", new Vector2(-1.1f, 5.2f)).Add(new ParticleEmitter
        {
            style = Particles.Dust with { Lifetime = (1.4f, 2), Speed = (0.8f, 1.2f), Scale = (0.5f, 0.9f) },
            rate = 2.5f,
            startsFull = true,
        });

        // The voyage ends at x = -12.5 + 15.8 = 3.3, which brings the passenger to 3.3 + 2.7 = 6
        // and -8.2 + 1.55 = -6.65. That is just where Landing puts the walker, so a change to
        // either place needs the same change in the other, or Tolvi jumps sideways at the leap.
        AddTolvi(hull, "passenger", (2.7f, 1.55f));
        return Clip.Once(End)
            .Move("voyage", (0.2f, 0, 0), (Docked, 15.8f, 0))
            .Show("passenger", (0, true), (Leap, false));
    }

    // Whoever is aboard rocks with the hull, so a second Tolvi takes over at the leap.
    private static Clip Landing(Scenelet view)
    {
        AnimationController tolvi = AddTolvi(view, "walker", (6, -6.65f));
        tolvi.Scenelet.IsActive = false;
        tolvi.Scenelet.Add(new SortingGroup { sortingLayer = SortingLayer.Overhead });
        // The hop moves the puppet inside the walker, so its height comes on top of the walker's
        // own path. Its peak at 4.65 is halfway between Leap (4.3) and Ashore (5), and must be
        // changed by hand if they are. The Moves set the path, and the SetVelocity calls must keep
        // to the same times as the stretches on foot.
        return Clip.Once(End)
            .Show("walker", (0, false), (Leap, true))
            .Move("walker", (Leap, 0, 0), (Ashore, 2.6f, 0.8f, Ease.Linear), (Halted, 6, 0.85f, Ease.Linear))
            .Move("walker/puppet", (Leap, 0, 0), (4.65f, 0, 2, Ease.OutSine), (Ashore, 0, 0, Ease.InSine))
            .At(Ashore, _ => tolvi.SetVelocity(Vector2.UnitX))
            .At(Halted, _ => tolvi.SetVelocity(Vector2.Zero))
            .At(Pinched + 0.2f, _ => tolvi.SimpleTrigger("Cheer"))
            .At(Onward, _ => tolvi.SetVelocity(Vector2.UnitX))
            .Move("walker", (Onward, 0, 0), (9, 2.7f, 1.3f, Ease.Linear))
            .At(9, _ => tolvi.SetVelocity(Vector2.Zero));
    }

    private static Clip Peeling(Scenelet view)
    {
        var scale = new Vector2(0.85f);
        view.Picture(Things.Bush.Picture, Bush).Transform.LocalScale = scale;

        Scenelet grip = view.Child("grip", Bush);
        (grip.IsActive, grip.Transform.LocalScale) = (false, scale);
        grip.Picture("Player/glove-pinching", (1, 1.2f), SortingLayer.Hand);
        SpriteRenderer sticker = grip.Child("sticker")
            .Add(new SpriteRenderer { sprite = Things.Bush.Picture.DieCut, sortingLayer = SortingLayer.Top });

        // The glove arrives at 6.5, just before Pinched, when the bush vanishes and the sticker
        // appears in the same instant. The sticker begins to fold at once, but the grip pulls away
        // only from 7, carrying the sticker along as its child.
        return Clip.Once(End)
            .Show("grip", (0, false), (Halted - 0.2f, true))
            .Move("glove-pinching", (Halted - 0.2f, 9, 5), (Pinched - 0.1f, 0, 0, Ease.OutCubic))
            .Show("bush", (0, true), (Pinched, false))
            .Show("sticker", (0, false), (Pinched, true))
            .At(Pinched, _ => Audios.Play(Audios.PickSticker))
            .Drive(fold => sticker.Material.SetFloat(Material.FoldAmount, fold), (Pinched, 0), (Lifted, 0.3f))
            .Move("grip", (7, 0, 0), (Lifted, 0.4f, 2, Ease.OutBack), (8.4f, 9, 2.5f, Ease.InSine));
    }

    /// <summary>
    /// Builds both the passenger and the walker, so that size and facing match when one takes over
    /// from the other.
    /// </summary>
    private static AnimationController AddTolvi(Scenelet parent, string name, Spot at)
    {
        Scenelet tolvi = parent.Child(name, at);
        tolvi.Transform.LocalScale = new Vector2(0.8f);
        AnimationController moves = Puppet.Build(tolvi, Drawings.Named("Cast/tolvi"), Moves.Tolvi).Animations;
        moves.startFlipped = true;
        return moves;
    }
}
