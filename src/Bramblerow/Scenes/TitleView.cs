namespace Bramblerow;

/// <summary>The valley as it is seen from the lake, and the ferry's arrival that opens a new game.</summary>
internal sealed class TitleView
{
    private const float Docked = 4.6f;
    private const float Ashore = 5.5f;
    private const float AtTheBush = 6.5f;
    private const float Peeled = 7.5f;

    private static readonly Vector2 Frame = new(38.4f, 21.6f);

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
        Scenelet eye = scene.Add("Camera");
        eye.Add(new Camera { background = Palette.Water.Base });
        scene.Add("Frame").Add(new VirtualCamera { confines = Frame });

        root = scene.Add("View");
        Camera = root.Child("camera");
        VirtualCamera shot = Camera.Add(new VirtualCamera { priority = 1 });

        BuildSky();
        BuildLand();
        Animator = root.Add(new Animator { graph = AnimationGraph.Resting().From("Play", Arrival(shot)).Under(Idling) });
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
        root.Picture("Title/sky", layer: SortingLayer.Backdrop).sortingOrder = -1;
        foreach (Spot at in new Spot[] { (-16, 7.6f), (-9, 4.2f), (3, 3.8f), (10.5f, 6), (18, 8.4f) })
        {
            Put("Scenery/cloud-bank", at, 0.8f, SortingLayer.Backdrop).Scenelet.Name = "cloud";
        }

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
            picture.Scenelet.Shadow(picture.sprite.OrMissing().Bounds.Width * 0.7f);
        }

        Put("Title/sails", (-15.2f, 3), 0.55f, SortingLayer.Overhead);
        for (int i = 0; i < 12; i++)
        {
            Put("Title/ripple", (-17.5f + (i * 2.4f), -4.6f - (i * 7 % 10 * 0.6f)), 0.8f, SortingLayer.Ground);
        }
    }

    // The ferry crosses, Tolvi hops ashore and finds the path blocked, the bush comes away, and the summit waits.
    private Clip Arrival(VirtualCamera shot)
    {
        Scenelet ferry = root.Child("ferry", new Vector2(-12.5f, -8.2f));
        Scenelet hull = ferry.Child("hull");
        hull.Add(new SortingGroup());
        SpriteRenderer boat = hull.Picture("Scenery/ferry");
        (boat.flipX, boat.Transform.LocalScale) = (true, new Vector2(0.85f));
        hull.Child("smoke", new Vector2(-1.1f, 5.2f)).Add(new ParticleEmitter
        {
            style = Particles.Dust with { Lifetime = (1.4f, 2), Speed = (0.8f, 1.2f), Heading = (95, 115), Scale = (0.5f, 0.9f) },
            rate = 2.5f,
            startsFull = true,
        });

        Scenelet tolvi = hull.Child("tolvi", new Vector2(2.7f, 1.55f));
        tolvi.Transform.LocalScale = new Vector2(0.8f);
        AnimationController moves = Puppet.Build(tolvi, Drawings.Named("Cast/tolvi"), Moves.Tolvi).Animations;
        moves.startFlipped = true;

        root.Picture(Things.Bush.Picture, (14.4f, -5.5f)).Transform.LocalScale = new Vector2(0.85f);
        Scenelet hand = root.Child("hand", new Vector2(14.4f, -5.5f));
        hand.Transform.LocalScale = new Vector2(0.85f);
        SpriteRenderer sticker = hand.Child("sticker").Add(
            new SpriteRenderer { sprite = Things.Bush.Picture.DieCut, sortingLayer = SortingLayer.Top });
        hand.Picture("Player/glove-pinching", (1, 1.2f), SortingLayer.Hand);

        Scenelet passenger = root.Child("passenger", new Vector2(6, -6.65f));
        passenger.Transform.LocalScale = tolvi.Transform.LocalScale;
        AnimationController walks = Puppet.Build(passenger, Drawings.Named("Cast/tolvi"), Moves.Tolvi).Animations;
        walks.startFlipped = true;
        hand.IsActive = false;
        passenger.IsActive = false;

        return Clip.Once(11)
            .Move("ferry", (0.2f, 0, 0), (Docked, 15.8f, 0))
            .Move("camera", (0, 0, 0), (1.8f, -4, -4.6f), (Docked, 6, -4.4f), (AtTheBush, 11, -4.4f), (8.2f, 11.5f, -4), (10.2f, 11, 5))
            .Drive(size => shot.size = size, (0, 10.8f), (1.8f, 6.2f), (AtTheBush, 4.6f), (8.2f, 4.6f), (10.2f, 5.8f))
            .Show("tolvi", (0, true), (Docked + 0.2f, false))
            .Show("passenger", (0, false), (Docked + 0.2f, true))
            .Move("passenger", (Docked + 0.2f, 0, 0), (Ashore, 2.6f, 0.8f, Ease.Linear), (AtTheBush, 6.2f, 0.85f, Ease.Linear))
            .Move("passenger/puppet", (Docked + 0.2f, 0, 0), (5.15f, 0, 2, Ease.OutSine), (Ashore, 0, 0, Ease.InSine))
            .At(Ashore, _ => walks.SetVelocity(Vector2.UnitX))
            .At(AtTheBush, _ => walks.SetVelocity(Vector2.Zero))
            .Show("hand", (0, false), (AtTheBush - 0.3f, true))
            .Move("glove-pinching", (AtTheBush - 0.3f, 9, 5), (Peeled - 0.5f, 0, 0, Ease.OutCubic))
            .Show("bush", (0, true), (Peeled - 0.4f, false))
            .Show("sticker", (0, false), (Peeled - 0.4f, true))
            .At(Peeled - 0.4f, _ => Audios.Play(Audios.PickSticker))
            .Drive(fold => sticker.Material.SetFloat(Material.FoldAmount, fold), (Peeled - 0.4f, 0), (Peeled, 0.35f), (8, 0.12f))
            .Move("hand", (Peeled, 0, 0), (8.1f, 0.6f, 2.2f, Ease.OutBack), (9, 10, 3, Ease.InSine))
            .Move("passenger/puppet", (Peeled, 0, 0), (7.75f, 0, 0.9f, Ease.OutSine), (8, 0, 0, Ease.InSine))
            .At(8.2f, _ => walks.SetVelocity(Vector2.UnitX))
            .Move("passenger", (8.2f, 0, 0), (9.6f, 3, 1.8f, Ease.Linear));
    }
}
