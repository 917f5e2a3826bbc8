/*
 * Builds a film of three shots of equal length, played one after another with a dip to dark over
 * each cut. Shoot makes a set for each shot, and the method that furnishes a set also returns the
 * clip that moves it, timed from that shot's own start. Clips find what they move by name, so a
 * child and its clip must be renamed together. Caption is shared with AlbumScene, which shows two
 * in one set.
 */
namespace Bramblerow;

/// <summary>How it all began: a letter, the ferry, and the dark summit.</summary>
public static class IntroScene
{
    /// <summary>
    /// Every shot's closing keys use this, so changing it stretches the slow movements, while the
    /// entrances keep their own times.
    /// </summary>
    private const float ShotLength = 7;
    private const float Dip = 0.45f;

    public static void Build(Scene scene) => VideoScene.Build(scene, Shoot, Tunes.Title, SceneNames.TITLE);

    private static Clip Shoot(Scenelet film)
    {
        const float FirstCut = ShotLength;
        const float SecondCut = 2 * ShotLength;

        // Lies over the shots on the Hand layer, and is seen only while the fade below raises it
        // at the cuts.
        film.Child("dark").Picture(Sprite.Rectangle(40, 23), layer: SortingLayer.Hand).colour = Palette.Ink;
        return Clip.Once(3 * ShotLength)
            .Shot("letter", 0, Letter(film.Child("letter")))
            .Shot("crossing", FirstCut, Crossing(film.Child("crossing")))
            .Shot("summit", SecondCut, Summit(film.Child("summit")))
            .Fade("dark", [.. DipAt(FirstCut), .. DipAt(SecondCut)]);
    }

    /// <summary>
    /// Clear, fully dark exactly at the cut, then clear again, so the change of set is hidden. A
    /// cut at 7 gives keys at 6.55, 7 and 7.45; the next dip starts at 13.55, so the joined keys
    /// stay in order of time.
    /// </summary>
    private static NumberKey[] DipAt(float cut) => [(cut - Dip, 0), (cut, 1), (cut + Dip, 0)];

    private static Clip Letter(Scenelet set)
    {
        set.Picture("Intro/table", layer: SortingLayer.Backdrop).sortingOrder = -1;
        set.Picture("Intro/envelope", (-11.5f, -4.5f), SortingLayer.Backdrop).Transform.Rotation = 12;

        // The writing and the signature are hung on the page, so they slide, turn and grow with
        // it.
        Scenelet page = set.Picture("Intro/page", layer: SortingLayer.Ground).Scenelet;
        WorldCanvas.Under(page, "writing", new Vector2(0, 1.2f), new Vector2(510, 520), SortingLayer.Overhead)
            .Writes("intro_letter", fontSize: 42);
        Scenelet signature = page.Child("signature", new Vector2(0, -7.1f));
        signature.Transform.LocalScale = new Vector2(0.75f);
        FatherOnHisCloud(signature);

        // Positions are offsets from where a thing was placed, so (0, 0) is the page at rest. It
        // lands by 1.4, then keeps turning and growing slightly so that the shot is never quite
        // still.
        return Clip.Once(ShotLength)
            .Move("page", (0, -6, -5), (1.4f, 0, 0, Ease.OutCubic))
            .Turn("page", (0, 12), (1.4f, -2, Ease.OutCubic), (ShotLength, -1))
            .Scale("page", (0, 0.6f), (1.4f, 1, Ease.OutCubic), (ShotLength, 1.05f));
    }

    private static Clip Crossing(Scenelet set)
    {
        set.Picture("Intro/bay", layer: SortingLayer.Backdrop);
        set.Child("clouds").Picture("Scenery/cloud-bank", (-10, 6.5f), SortingLayer.Ground);
        set.Child("clouds").Picture("Scenery/cloud-bank", (13, 7.5f), SortingLayer.Ground).flipX = true;
        set.Picture("Intro/waves", (0, -5.4f), SortingLayer.Overhead);

        Scenelet boat = set.Child("boat", new Vector2(0, -5.6f));
        boat.Transform.LocalScale = new Vector2(1.45f);
        boat.Picture("Scenery/ferry");
        // Placed in the boat's own units, so Tolvi is carried, rocked and enlarged 1.45 times with
        // it.
        Scenelet passenger = boat.Child("passenger", new Vector2(-2.8f, 2.15f));
        Puppet.Build(passenger, Drawings.Named("Cast/tolvi"), Moves.Everyday);
        Caption(set, "intro_ferry");

        // The boat goes 8 to the left while the waves go 8 to the right and the clouds only 2.5,
        // which makes the crossing look faster and the sky farther off. The bobbing is added to
        // the travel, and the waves' different phase keeps them out of step with the boat.
        return Clip.Once(ShotLength)
            .Move("boat", (0, 7, 0), (ShotLength, -1, 0, Ease.Linear))
            .Bob("boat", 0.3f, times: 3)
            .Sway("boat", 2, times: 3, phase: 0.2f)
            .Move("clouds", (0, -1, 0), (ShotLength, 1.5f, 0, Ease.Linear))
            .Move("waves", (0, -4, 0), (ShotLength, 4, 0, Ease.Linear))
            .Bob("waves", 0.2f, times: 3, phase: 0.5f)
            .Fade("caption", (0.6f, 0), (1.1f, 1));
    }

    private static Clip Summit(Scenelet set)
    {
        // What the camera seems to close in on hangs from this one child, so a single scale moves
        // it all; the caption stays outside.
        Scenelet view = set.Child("view");
        view.Picture("Intro/night", layer: SortingLayer.Backdrop);
        FatherOnHisCloud(view.Child("lost-cloud", new Vector2(0, 5)));
        view.Picture("Intro/peak");
        view.Picture("Intro/wood");
        Caption(set, "intro_summit");

        // The tint has one key, so the colour holds for the whole shot, and the father in the
        // letter keeps his own. The caption waits until 0.6, when the dip from the cut, over at
        // 0.45, has cleared.
        return Clip.Once(ShotLength)
            .Scale("view", (0, 1), (ShotLength, 1.12f, Ease.OutSine))
            .Move("lost-cloud", (0, -6, -0.6f), (ShotLength, 5.5f, 0.2f, Ease.OutSine))
            .Bob("lost-cloud", 0.3f, times: 3)
            .Tint("lost-cloud", (0, Colour.Hex(0xb9b8dc)))
            .Fade("caption", (0.6f, 0), (1.1f, 1));
    }

    private static void FatherOnHisCloud(Scenelet place)
    {
        // Makes the father and the cloud sort as one, so that no other picture of the set is drawn
        // between them.
        place.Add(new SortingGroup());
        place.Picture("Cast/father", (-0.3f, 0.2f));
        place.Picture("Intro/cloud");
    }

    // On the screen rather than in the set, so that a narrow window does not crop it.
    internal static Scenelet Caption(Scenelet set, string key, string name = "caption")
    {
        // The name is what a clip fades, so two captions in one set need different ones. The
        // canvas is returned, not the strip, so that a caller can switch the whole caption off.
        Scenelet canvas = set.Child(name);
        canvas.Add(new ScreenCanvas());
        Scenelet strip = canvas.Element("strip", new Vector2(1000, 136), new Vector2(0, 200), Anchors.Bottom);
        strip.Add(new Panel { Colour = Palette.Cream.Light, Outline = Palette.Ink, Corner = 30, Bow = 4 });
        strip.Cover("words", new Vector2(36, 10)).Writes(key, fontSize: 42);
        return canvas;
    }

    /// <summary>
    /// The label holds the look and the localised one the key, so callers pass a text key, never
    /// the words themselves.
    /// </summary>
    private static void Writes(this Scenelet element, string key, float fontSize)
    {
        element.Add(new Label { FontSize = fontSize, Colour = Palette.Ink, StressColour = Palette.Rust.Shade });
        element.Add(new LocalizedLabel { key = key });
    }
}
