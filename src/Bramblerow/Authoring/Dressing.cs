namespace Bramblerow;

/// <summary>The small pieces that every scene is made of. Each makes a child of the scenelet it is called on.</summary>
public static class Dressing
{
    private const float ShadowFlatness = 0.36f;

    public static SpriteRenderer Picture(
        this Scenelet parent, Sprite sprite, Spot at = default, SortingLayer layer = SortingLayer.Default) =>
        parent.Child(sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..], at)
            .Add(new SpriteRenderer { sprite = sprite, sortingLayer = layer });

    public static SpriteRenderer Picture(
        this Scenelet parent, string drawing, Spot at = default, SortingLayer layer = SortingLayer.Default) =>
        parent.Picture(Drawings.Named(drawing), at, layer);

    /// <summary>The soft patch under something that stands on the ground.</summary>
    public static SpriteRenderer Shadow(this Scenelet parent, float width, Spot at = default)
    {
        SpriteRenderer shadow = parent.Picture("Effects/shadow", at, SortingLayer.Ground);
        shadow.sortingOrder = GroundOrder.Shadow;
        shadow.Transform.LocalScale = new Vector2(width, MathF.Min(width * ShadowFlatness, 1.3f)) / 2;
        return shadow;
    }

    /// <summary>Something that cannot be walked through, and on which a sticker lands flat.</summary>
    public static Collider Wall(this Scenelet parent, string name, ColliderShape shape, Spot at = default) =>
        parent.Child(name, at).Add(new Collider { Shape = shape });

    /// <summary>A trigger that is in no sticker's way.</summary>
    public static Collider Area(this Scenelet parent, string name, ColliderShape shape, Spot at = default)
    {
        Scenelet area = parent.Child(name, at);
        area.Layer = Layers.WorldTriggers;
        return area.Add(new Collider { Shape = shape, IsTrigger = true });
    }

    /// <summary>A pool of warm light, which shows only when it is dark around it.</summary>
    public static Light Lamplight(this Scenelet parent, float radius, Spot at = default) =>
        parent.Child("light", at).Add(new Light { colour = Colour.Hex(0xffc98a), radius = radius });
}
