namespace Bramblerow;

/// <summary>A mound of sand that says, when read, that something is buried there, and takes a shovel stuck into it.</summary>
public static class DigMound
{
    /// <summary>Where the shovel's outline lies, from the middle of the mound.</summary>
    public static readonly Vector2 ShovelHint = new(1.8f, 0.4f);

    /// <returns>The ground that takes the shovel. The mound itself is its parent.</returns>
    public static StickerContainer Build(Scenelet spot, string text)
    {
        Scenelet mound = spot.Child("mound");
        mound.Picture("Story/dig-mound", layer: SortingLayer.Ground).sortingOrder = GroundOrder.Floor;
        mound.Outline(Things.Shovel, ShovelHint);
        mound.Notice("sandy-mound", text, ColliderShape.Box(2.8f, 1.2f), (0, 0.3f));
        return mound.Container("dig", ColliderShape.Circle(1.8f), (0.6f, 0.3f), Things.Shovel);
    }
}
