/*
 * Covers both sides of dressing up. Hat and Outfit turn a sticker into a wearable by giving it
 * sprites cut from its drawing; Build gives Tolvi the renderers, controllers and saved keys that
 * show them. Hats and clothes share one container and one spawner, and the Valet added last
 * decides when that container accepts a sticker. Parts are found by names such as "front-torso",
 * which the drawings and the puppet must follow.
 */
namespace Bramblerow;

/// <summary>What makes a sticker a hat or an outfit, and the part of Tolvi that wears them.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Together with Outfits, this is what the fitting container is told to take, so a new hat has
    /// to be listed here as well as given its drawing.
    /// </summary>
    private static Thing[] Hats =>
        [Things.StrawHat, Things.PartyHat, Things.WitchHat, Things.ArcherCap, Things.TennisVisor, Things.Crown];

    private static Thing[] Outfits => [Things.Raincoat, Things.TennisJumper];

    /// <summary>
    /// The drawing needs the groups "front-hat" and "back-hat", one for each way that Tolvi can
    /// face.
    /// </summary>
    public static void Hat(StickerBuilder sticker)
    {
        Sprite hat = AsWorn(sticker);
        sticker.Root.Add(new HatSticker
        {
            stickable = sticker.Stickable,
            frontSprite = hat.Group("front-hat").Whole,
            backSprite = hat.Group("back-hat").Whole,
        });
    }

    public static void Outfit(StickerBuilder sticker)
    {
        Sprite dressed = AsWorn(sticker);
        sticker.Root.Add(new ClothSticker
        {
            stickable = sticker.Stickable,
            frontSprites = SpritesOf(dressed, "front"),
            backSprites = SpritesOf(dressed, "back"),
        });
    }

    /// <returns>Where his hat is drawn.</returns>
    public static HeroClothing.Part Build(Scenelet tolvi, Puppet puppet, StickerHand hand)
    {
        Scenelet wardrobe = tolvi.Child("wardrobe");
        // Valet finds the collider on this container's scenelet and switches it on only while a
        // sticker is in hand and shortly after.
        StickerContainer container =
            wardrobe.Container("fitting", ColliderShape.Capsule(1.5f, 2.6f), (0, 1.3f), [.. Hats, .. Outfits]);
        // Serves both controllers, for whatever is taken off. Valet shifts it to one side of Tolvi
        // or the other, towards the middle of the room.
        SimpleStickerSpawner spawner = wardrobe.Spawner(Things.StrawHat);

        Scenelet head = wardrobe.Child("hats");
        HatsController hats = head.Add(new HatsController
        {
            stateKeysController = head.SavedKeys("keys/hat"),
            container = container,
            stickerSpawner = spawner,
            notHatStickerSpawner = spawner,
            frontHatRenderer = HatOn(puppet, "front"),
            backHatRenderer = HatOn(puppet, "back"),
        });

        Scenelet body = wardrobe.Child("clothes");
        ClothingController clothes = body.Add(new ClothingController
        {
            stateKeysController = body.SavedKeys("keys/clothes"),
            container = container,
            stickerSpawner = spawner,
            front = RenderersOf(puppet, "front"),
            back = RenderersOf(puppet, "back"),
        });

        wardrobe.Add(new Valet { hand = hand, hats = hats, clothes = clothes });
        // These are the same renderers that the hats controller dresses, so HeroClothing and the
        // controller work on one hat.
        return new HeroClothing.Part(hats.frontHatRenderer, hats.backHatRenderer);
    }

    /// <summary>Puts him back in what he came in, which is no sticker.</summary>
    public static void DressPlainly(ClothingController clothes)
    {
        // Changes sprites only: saved keys are left to the controller, which is why Valet calls
        // DropCurrent before this.
        clothes.front.Dress(SpritesOf(Tolvi.Drawing, "front"));
        clothes.back.Dress(SpritesOf(Tolvi.Drawing, "back"));
    }

    /// <summary>
    /// Ties the drawing to the definition's name, so renaming a wearable means renaming its drawing
    /// under Wearables too.
    /// </summary>
    private static Sprite AsWorn(StickerBuilder sticker) =>
        Drawings.Named($"Wearables/{sticker.Stickable.Definition.Name}");

    /// <summary>
    /// A child of the head part, so the hat follows the head as it moves. Each call makes a new
    /// child, so call it once for each side.
    /// </summary>
    private static SpriteRenderer HatOn(Puppet puppet, string side)
    {
        Scenelet hat = puppet.Part(side, "head").Child("hat");
        hat.IsActive = false;
        return hat.Add(new SpriteRenderer());
    }

    private static BodySprites SpritesOf(Sprite outfit, string side)
    {
        Sprite Of(Sprite drawing, string part) => drawing.Group($"{side}-{part}").Own.OrMissing();

        // Head and tail come from Tolvi's own drawing whatever he wears, so an outfit's drawing
        // has to supply just hands, torso and feet, for front and back.
        return new BodySprites(
            head: Of(Tolvi.Drawing, "head"),
            handLeft: Of(outfit, "handLeft"),
            handRight: Of(outfit, "handRight"),
            torso: Of(outfit, "torso"),
            tail: Of(Tolvi.Drawing, "tail"),
            footLeft: Of(outfit, "footLeft"),
            footRight: Of(outfit, "footRight"));
    }

    private static BodySpriteRenderers RenderersOf(Puppet puppet, string side)
    {
        SpriteRenderer Of(string part) => puppet.Part(side, part).Require<SpriteRenderer>();

        // The renderers go in by position and share one type, so the compiler would not notice two
        // that were swapped. Keep the order that the constructor expects.
        return new BodySpriteRenderers(
            puppet.Root.Transform,
            Of("head"), Of("handLeft"), Of("handRight"), Of("torso"), Of("tail"), Of("footLeft"), Of("footRight"));
    }
}
