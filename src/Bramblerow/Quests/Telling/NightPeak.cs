namespace Bramblerow;

/// <summary>
/// The summit as the memories show it from the valley floor: the night sky with the wood below, the peak, and the
/// beacon on top, burning or dark.
/// </summary>
public static class NightPeak
{
    // The night and the wood are drawn smaller than the intro draws them, so that they just fill a memory's frame.
    private const float SkyScale = 0.55f;

    // The beacon's lamp room, in the peak's own measure.
    private static readonly Vector2 Lamp = new(0, 1.74f);

    /// <summary>How the beacon's flame burns, wherever a memory shows it.</summary>
    public static readonly AnimationGraph Flickering = AnimationGraph.Resting(
        Clip.Loop(0.9f).Stretch("", (0, 1, 1), (0.3f, 0.94f, 1.08f), (0.6f, 1.04f, 0.96f), (0.9f, 1, 1)));

    /// <summary>
    /// Draws the night and, behind everyone in the memory, the peak at <paramref name="peak"/> at the given size. A lit
    /// beacon has a "flame" in its lamp room and a "glow" about it, which a film may scale and fade.
    /// </summary>
    public static void Build(Scenelet set, Vector2 peak, float scale, bool isLit)
    {
        Scenelet sky = set.Child("night");
        sky.Transform.LocalScale = new Vector2(SkyScale);
        sky.Picture("Intro/night", layer: SortingLayer.Backdrop);

        Scenelet summit = set.Child("summit", peak);
        summit.Transform.LocalScale = new Vector2(scale);
        summit.Picture("Intro/peak", layer: SortingLayer.Backdrop).sortingOrder = 2;
        if (isLit)
        {
            Light(summit);
        }

        // The wood runs the whole width of the frame, wherever the peak stands.
        Scenelet wood = set.Child("wood");
        wood.Transform.LocalScale = new Vector2(SkyScale);
        wood.Picture("Intro/wood", layer: SortingLayer.Backdrop).sortingOrder = 4;
    }

    // The glow spreads behind the tower, and the flame burns in front of it.
    private static void Light(Scenelet summit)
    {
        Scenelet glow = summit.Child("glow", Lamp + new Vector2(0, 0.6f));
        glow.Transform.LocalScale = new Vector2(6);
        glow.Add(new SpriteRenderer
        {
            sprite = Drawings.Named("Sky/glimmer"),
            colour = Palette.Honey.Light,
            sortingLayer = SortingLayer.Backdrop,
            sortingOrder = 1,
        });

        // The film may scale the flame, while its flicker goes on inside.
        Scenelet flame = summit.Child("flame", Lamp);
        flame.Transform.LocalScale = new Vector2(0.66f);
        Scenelet fire = flame.Child("fire");
        fire.Add(new SpriteRenderer
        {
            sprite = Drawings.Named("Things/flame"),
            sortingLayer = SortingLayer.Backdrop,
            sortingOrder = 3,
        });
        fire.Add(new Animator { graph = Flickering });
    }
}
