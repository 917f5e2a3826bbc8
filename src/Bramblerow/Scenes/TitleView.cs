/*
 * Builds the backdrop of the title screen under one root, from the back forwards: sky, land, then
 * the props of the opening. A single Animator on that root plays the endless Idling clip, with the
 * opening laid over it once "Play" is called for. Both clips find what they move by name, so a
 * renamed child stops moving. TitleScene takes the Camera and the Animator from here and gives
 * them to the menu's controller.
 */
namespace Bramblerow;

/// <summary>The valley as it is seen from the lake.</summary>
internal sealed class TitleView
{
    /// <summary>
    /// Places are measured from the middle of the view, and BuildLand puts "Scenery/" before each
    /// name.
    /// </summary>
    private static readonly (string Drawing, float X, float Y, float Scale)[] Scenery =
    [
        ("windmill", -15.2f, 0.2f, 0.5f), ("barn", -11, -0.9f, 0.42f), ("haystack", -8.4f, -1.1f, 0.36f),
        ("cottage-thatched", -6.3f, -1, 0.42f), ("shop-mint", -3.3f, -1.3f, 0.42f), ("village-hall", 0, -1.2f, 0.5f),
        ("shop-rose", 3.3f, -1.1f, 0.42f), ("cottage", 6.2f, -1.1f, 0.44f), ("cottage-blue", 9.7f, -0.9f, 0.4f),
        ("ferry-house", 15.6f, -2, 0.62f), ("bunting", 12.1f, -1.7f, 0.42f), ("oak", -18.4f, -1.6f, 0.62f),
        ("maple", -13.4f, -1.5f, 0.46f), ("blossom-tree", -16.4f, -2.2f, 0.5f), ("poplar", -8.8f, 0.2f, 0.4f),
        ("oak", -4.6f, 0.4f, 0.42f), ("pine", -2.2f, 1, 0.46f), ("elm", 2.2f, 0.9f, 0.44f), ("maple", 4.9f, 0.5f, 0.4f),
        ("pine", 8, 0.5f, 0.48f), ("oak", 11.8f, 0, 0.46f), ("pine", 13.4f, 0.4f, 0.5f), ("pine", 17.4f, 0.3f, 0.6f),
        ("pine", -17.6f, 0.4f, 0.46f), ("elm", -12.8f, 0.7f, 0.36f), ("pine", 18.9f, -0.9f, 0.72f),
        ("hedge", -11.6f, -2.3f, 0.55f), ("rosebush", -9.2f, -2.1f, 0.62f), ("berry-hedge", 8.1f, -1.3f, 0.5f),
        ("blossom-tree", 18.9f, -5.4f, 0.8f), ("heather", 17.2f, -7.2f, 0.85f), ("foxgloves", 18.6f, -7.4f, 0.8f),
        ("reeds", 14.6f, -8.1f, 0.9f), ("reeds", 15.5f, -8.5f, 0.7f), ("reeds", 9.6f, -3.9f, 0.6f),
        ("water-lily", 12.4f, -9, 1), ("lily-pad", 13.8f, -9.7f, 1), ("lily-pad", -18, -4.4f, 0.8f),
        ("reeds", -18.7f, -3.6f, 0.6f), ("rowing-boat", -6.6f, -3.7f, 0.42f),
    ];

    /// <summary>
    /// Everything ends the minute as it began, so that the loop has no seam: the sails make four
    /// whole turns (1440 degrees, 15 seconds each), the cloud comes back to -2, and the rest beat a
    /// whole number of times. The birds do jump back, from 24 to -22, but both lie beyond the
    /// frame's half-width of 19.2. The hull is the ferry's, which TitleOpening adds.
    /// </summary>
    private static readonly Clip Idling = Clip.Loop(60)
        .Turn("sails", (0, 0), (60, -1440, Ease.Linear))
        .Move("cloud", (0, -2, 0), (30, 2, 0), (60, -2, 0))
        .Move("birds", (0, -22, 0), (24, 24, 2, Ease.Linear))
        .Pulse("bird", 0, -0.9f, times: 110)
        .Bob("hull", 0.14f, times: 18)
        .Sway("hull", 1.2f, times: 14)
        .Bob("ripple", 0.1f, times: 20)
        .Pulse("ripple", 0.35f, 0, times: 16);

    private readonly Scenelet root;

    public TitleView(Scene scene)
    {
        scene.Add("Camera").Add(new Camera { background = Palette.Water.Base });
        scene.Add("Frame").Add(new VirtualCamera { confines = VideoScene.Frame });

        root = scene.Add("View");
        Camera = root.Child("camera");
        // This is the shot that the opening moves and zooms. Its first size there, 10.8, is half
        // the height of VideoScene.Frame.
        VirtualCamera shot = Camera.Add(new VirtualCamera { priority = 1 });

        BuildSky();
        BuildLand();
        Clip opening = TitleOpening.Build(root, shot);
        Animator = root.Add(new Animator { graph = AnimationGraph.Resting().From("Play", opening).Under(Idling) });
    }

    public Scenelet Camera { get; }

    public Animator Animator { get; }

    private SpriteRenderer Put(string drawing, Spot at, float scale, SortingLayer layer = SortingLayer.Default)
    {
        SpriteRenderer picture = root.Picture(drawing, at, layer);
        picture.Transform.LocalScale = new Vector2(scale);
        return picture;
    }

    private void BuildSky()
    {
        // The clouds share this layer, so the sky needs a lower order to stay behind them.
        root.Picture("Title/sky", layer: SortingLayer.Backdrop).sortingOrder = -1;
        foreach (Spot at in new Spot[] { (-16, 7.6f), (-6.5f, 4), (3, 3.8f), (10.5f, 6), (18, 8.4f) })
        {
            // Renamed from the drawing's own name, because Idling moves "cloud".
            Put("Scenery/cloud-bank", at, 0.8f, SortingLayer.Backdrop).Scenelet.Name = "cloud";
        }

        // The flock flies as one through this parent, while each bird inside it beats its own
        // wings.
        Scenelet birds = root.Child("birds", new Vector2(0, 3));
        foreach (Spot at in new Spot[] { (0, 0), (-1.2f, 0.7f), (-1.7f, -0.4f) })
        {
            birds.Picture("Title/bird", at, SortingLayer.Overhead).Transform.LocalScale = new Vector2(0.7f);
        }
    }

    private void BuildLand()
    {
        root.Picture("Title/valley", layer: SortingLayer.Ground).sortingOrder = GroundOrder.Backdrop;
        foreach ((string drawing, float x, float y, float scale) in Scenery)
        {
            SpriteRenderer picture = Put($"Scenery/{drawing}", (x, y), scale);
            // The width comes from the sprite's own bounds, so the scale in the table plays no
            // part in this sum.
            picture.Scenelet.Shadow(picture.sprite.OrMissing().Bounds.Width * 0.7f);
        }

        // Shares its x with the windmill in Scenery, and must be moved along with it.
        Put("Title/sails", (-15.2f, 3), 0.55f, SortingLayer.Overhead);
        for (int i = 0; i < 12; i++)
        {
            // Scatters the ripples without chance. The remainder runs 0, 7, 4, 1, 8 and so on, so
            // neighbours lie at least three steps (1.8) apart in height. For i = 1 the place is x
            // = -15.1, y = -4.6 - 4.2 = -8.8.
            Put("Title/ripple", (-17.5f + (i * 2.4f), -4.6f - (i * 7 % 10 * 0.6f)), 0.8f, SortingLayer.Ground);
        }
    }
}
