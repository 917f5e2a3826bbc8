/*
 * Sets a roll of credits on a canvas over a night view of the valley. Fill lays the roll out from
 * the top down, following one running height that falls as each passage, row of stickers and the
 * farewell takes its space. What it returns becomes the end position given to CreditsController,
 * so the roll has to be filled before the controller is made. Each sticker gets two pictures, a
 * silhouette and a coloured one, and its CreditsStickerElement holds both.
 */
namespace Bramblerow;

/// <summary>The credits, and between their lines every sticker: in colour if the player found it.</summary>
public static class CreditsScene
{
    private const int StickersAcross = 6;
    /// <summary>
    /// Both the side of a sticker's square cell and the height a row takes from the roll. Six cells
    /// come to 984 across, close to the 980 of the text blocks.
    /// </summary>
    private const float StickerPitch = 164;
    private const float PassageHeight = 400;
    private const float LogoHeight = 460;
    private const float FarewellHeight = 900;

    /// <summary>
    /// Text keys, in the order they appear. AddPassage also reads each with _names added, so a new
    /// one needs two texts; the number of keys decides how many rows of stickers follow each
    /// passage.
    /// </summary>
    private static readonly string[] Passages = ["credits_studio", "credits_cast", "credits_type", "credits_tools"];

    public static void Build(Scene scene)
    {
        BuildNight(scene.Add("Night"));

        Scenelet canvas = scene.Add("Credits").AsCanvas(CanvasOrder.Hud);
        Scenelet roll = canvas.Element("roll", at: new Vector2(0, -200));
        roll.Add(new CreditsStickerStatus());
        float length = Fill(roll);

        // The rows of stickers reach nearly to the screen's sides, so the hint keeps to its corner.
        SkipHintControl skip = SkipHint.Build(canvas, isStacked: true);
        // The end is measured rather than fixed, so more stickers or passages lengthen the scroll
        // without a change here.
        canvas.Add(new CreditsController
        {
            mainGroup = roll.Require<UiRect>(),
            endYPosition = length,
            defaultPercentage = 0.12f,
            maxSpeedPercentage = 0.6f,
            skipcontrol = skip,
            skipGroup = skip.canvasGroup.OrMissing(),
        });
        canvas.Add(new SimpleMusicOverride { targetSource = canvas.MusicSource(Tunes.Ending) });
    }

    // The title's valley, asleep under its beacon.
    private static void BuildNight(Scenelet night)
    {
        night.Add(new Camera { background = Palette.Night });
        night.Add(new VirtualCamera { confines = VideoScene.Frame });
        night.Picture("Title/valley", (0, -9)).colour = Colour.Hex(0x575c9e);

        // The glow and the flame share a spot on the valley picture, so they have to be moved
        // together.
        SpriteRenderer beacon = night.Picture(Sprite.Glow, (15, 0.15f), SortingLayer.Glow);
        (beacon.colour, beacon.Transform.LocalScale) = (Palette.Honey.Base with { A = 0.7f }, new Vector2(3.5f));
        night.Picture(Things.Flame.Picture, (15, -0.1f), SortingLayer.Glow).Transform.LocalScale = new Vector2(0.4f);
        night.Add(new ParticleEmitter
        {
            style = Particles.Sparkle with { Lifetime = (2, 4), Speed = (0, 0.2f), Scale = (0.4f, 1) },
            rate = 16,
            area = VideoScene.Frame,
            startsFull = true,
            sortingLayer = SortingLayer.Backdrop,
        });
    }

    /// <summary>Returns how far the roll must rise to bring its last words a little past the middle.</summary>
    private static float Fill(Scenelet roll)
    {
        roll.Image("Title/logo", (1020, 262));
        // From here y is the lower edge of what has been laid so far. The logo is centred on zero,
        // so only half its height lies below, and y starts at -230.
        float y = -LogoHeight / 2;

        Peelable[][] rows = [.. Catalogue.All.Chunk(StickersAcross)];
        // Rounded up so that the passage index stays inside the array. Ten rows give (10 + 3) / 4
        // = 3, and passages come before rows 0, 3, 6 and 9; rounded down to 2, row 8 would ask for
        // a fifth.
        int rowsToAPassage = (rows.Length + Passages.Length - 1) / Passages.Length;
        foreach ((int index, Peelable[] row) in rows.Index())
        {
            if (index % rowsToAPassage == 0)
            {
                // Things are placed by their middles, half their height below y, and then y drops
                // by the whole. The first passage is centred at -430 and moves y to -630, so the
                // first row is centred at -712.
                AddPassage(roll, Passages[index / rowsToAPassage], y - (PassageHeight / 2));
                y -= PassageHeight;
            }

            AddStickers(roll.Rows("stickers", Flow.OneRow, default, (0, y - (StickerPitch / 2))), row);
            y -= StickerPitch;
        }

        // Only half the farewell's height is taken, which leaves y at its middle for the offsets
        // below.
        y -= FarewellHeight / 2;
        roll.Image(Drawings.Named("Cast/tolvi").DieCut, (300, 290), (0, y + 170));
        roll.Words((980, 100), 72, (0, y - 50)).Bold(Palette.Honey.Base).Saying("credits_thanks");
        roll.Image("Ui/sprig", (442, 135), (0, y - 190));
        // Ten rows and four passages leave y at -230 - 1600 - 1640 - 450 = -3920, so the result is
        // 4070. A roll at that height has the farewell's middle at 150 and the thanks at 100.
        return 150 - y;
    }

    private static void AddPassage(Scenelet roll, string key, float y)
    {
        roll.Words((980, 60), 38, (0, y + 90)).Bold(Palette.Honey.Base).Saying(key);
        roll.Words((980, 170), 52, (0, y - 30)).Bold(Palette.Cream.Light).Saying($"{key}_names");
    }

    private static void AddStickers(Scenelet row, Peelable[] stickers)
    {
        var size = new Vector2(StickerPitch);
        foreach (Peelable sticker in stickers)
        {
            Scenelet place = row.Element(sticker.Name, size);
            // Both pictures fill the same cell, the silhouette about 121 across and the coloured
            // one about 154. Nothing is chosen here: the element gets the sticker along with both.
            place.Add(new CreditsStickerElement
            {
                stickerDefinition = sticker,
                locked = place.Silhouette(sticker.Picture, size * 0.74f, Palette.Denim.Base).Scenelet,
                unlocked = place.Image(sticker.Picture.DieCut, size * 0.94f).Scenelet,
            });
        }
    }
}
