namespace Bramblerow;

/// <summary>All the open water of the valley, in any of which the bucket fills.</summary>
public static class Wells
{
    private const float Tolerance = 0.08f;

    private static StickerConversionData Filling =>
        field ??= new() { Name = "filling", converterData = [new(Things.Bucket, Things.FullBucket)] };

    public static void Build(Valley valley)
    {
        foreach (RoomBuilder room in valley.EveryRoom)
        {
            // One area for each stretch of water, so that where two meet the bucket is not filled twice over.
            Zone water = Zone.Union(room.Plan.Landscape.Waters.Select(Zone.Inside)) & Zone.Inside(Landscape.Frame);
            foreach ((int i, Vector2[] stretch) in water.Pieces(Tolerance).Index())
            {
                StickerContainer well = room.Root.Container($"well-{i}", ColliderShape.Polygon(stretch), default, Things.Bucket);
                well.Scenelet.Add(new StickerContainerStickerConverter { container = well, conversionData = Filling });
            }
        }
    }
}
