namespace Bramblerow;

/// <summary>
/// The four memories of Tolvi's father. Each is a film on a set of its own, far below the valley, which the camera
/// cuts to behind a fade through black. A story shoots its memory as the intro shoots its shots.
/// </summary>
public sealed class Memories
{
    /// <summary>Half the height of what a memory shows. A set fills the frame round its middle.</summary>
    public const float Size = 6;

    public static readonly Vector2 Frame = new(Size * 32 / 9, Size * 2);

    private static readonly Vector2 Studio = new(0, -120);

    private readonly Scenelet studio;
    private readonly Animator film;
    private readonly FlashbackController controller;

    public Memories(Valley valley)
    {
        studio = valley.Stories.Child("memories", Studio);
        studio.IsActive = false;
        film = studio.Add(new Animator { graph = AnimationGraph.Resting() });

        // A memory is warm and soft at the edges.
        Volume haze = valley.Stories.Child("memory-haze").Add(new Volume
        {
            tint = Colour.Hex(0xfff1d6),
            vignette = Colour.Hex(0x7a5a48, 0.55f),
            haze = Colour.Hex(0xfff6e4, 0.18f),
        });

        controller = valley.Stories.Add(new FlashbackController
        {
            cameraObject = studio,
            anim = film,
            postVolume = haze,
            virtualCamera = studio.Add(new VirtualCamera { size = Size, priority = 100, blendTime = 0 }),
            scene01OrthographicSize = Size,
            scene02OrthographicSize = Size,
            scene03OrthographicSize = Size,
            scene04OrthographicSize = Size,
            skipHintControl = valley.Hud.Skip,
            skipGroup = valley.Hud.Skip.canvasGroup.OrMissing(),
            faderGroup = valley.Hud.Fader,
        });
    }

    /// <param name="index">Which of the four, from 1, in the order they come back to him.</param>
    /// <param name="shoot">
    /// Builds the set under the scenelet it is given, and returns the film played on it, which lasts as long as the
    /// memory: 17, 14, 10 and 6 seconds.
    /// </param>
    /// <returns>What plays the memory.</returns>
    public Action Memory(int index, Func<Scenelet, Clip> shoot)
    {
        string name = $"memory-{index}";
        Scenelet set = studio.Child(name);

        // Hidden unless its own film shows it, so that no memory shows through another.
        set.IsActive = false;
        SpriteRenderer backing = set.Picture(Sprite.Rectangle(4 * Frame.X, 4 * Frame.Y), layer: SortingLayer.Backdrop);
        (backing.colour, backing.sortingOrder) = (Palette.Cream.Base, -10);
        Clip action = shoot(set);
        film.graph = film.graph.On($"Cut_0{index}", Clip.Once(action.Seconds).Shot(name, 0, action), fade: 0);
        return () => controller.RunFlashback(index);
    }

    /// <summary>Someone in the memory, drawn in Art/Cast under this name, standing on the ground.</summary>
    public static AnimationController Figure(Scenelet set, string name, Spot at, AnimationGraph moves)
    {
        Scenelet figure = set.Child(name, at);
        figure.Shadow(1.8f);
        return Puppet.Build(figure, Drawings.Named($"Cast/{name}"), moves).Animations;
    }

    /// <summary>A line that someone in the memory says, written across the top of the frame. Show it by its name.</summary>
    public static Scenelet Words(Scenelet set, string name, string key)
    {
        Scenelet canvas = WorldCanvas.Under(
            set, name, new Vector2(0, (Frame.Y / 2) - 1.5f), new Vector2(760, 124), SortingLayer.Overhead);
        canvas.Add(new Panel { Colour = Palette.Cream.Light, Outline = Palette.Ink, Corner = 30, Bow = 4 });
        canvas.Cover("words", new Vector2(36, 10))
            .Add(new Label { FontSize = 40, Colour = Palette.Ink, StressColour = Palette.Rust.Shade })
            .Saying(key);
        return canvas;
    }
}
