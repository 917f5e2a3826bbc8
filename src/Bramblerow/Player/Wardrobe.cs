namespace Bramblerow;

/// <summary>Hats and clothes: the stickers that can be worn, and the part of Tolvi that wears them.</summary>
public static class Wardrobe
{
    private static readonly Vector2 Crown = new(0, 1.15f);

    public static void Hat(StickerBuilder sticker)
    {
        Sprite hat = Drawings.Named($"Things/{sticker.Root.Name.Replace("(Clone)", "")}");
        sticker.Root.Add(new HatSticker { stickable = sticker.Stickable, frontSprite = hat, backSprite = hat });
    }

    /// <returns>Where his hat is drawn.</returns>
    public static HeroClothing.Part Build(Scenelet tolvi, Puppet puppet)
    {
        return new HeroClothing.Part(HatOn(puppet, "front"), HatOn(puppet, "back"));
    }

    private static SpriteRenderer HatOn(Puppet puppet, string side)
    {
        Scenelet hat = puppet.Part(side, "head").Child("hat", Crown);
        hat.IsActive = false;
        return hat.Add(new SpriteRenderer());
    }
}
