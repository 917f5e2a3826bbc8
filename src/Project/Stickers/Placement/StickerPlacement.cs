namespace Project.StickersSystem;

/// <summary>
/// The rules of where a sticker may go. They are asked every frame of a drag, so all queries share their lists: an
/// answer holds only until the next question.
/// </summary>
public static class StickerPlacement
{
    private static readonly List<Collider> overlapColliderCachedResults = [];
    private static readonly List<Collider> worldVsWorldColliders = [];
    private static readonly List<Collider> stickerVsStickersColliders = [];
    private static readonly List<StickerContainer> cachedStickerContainerList = [];
    private static readonly Collider[] sheetHits = new Collider[16];

    static StickerPlacement() => Engine.ForgetAtShutdown(() =>
    {
        overlapColliderCachedResults.Clear();
        worldVsWorldColliders.Clear();
        stickerVsStickersColliders.Clear();
        cachedStickerContainerList.Clear();
        Array.Clear(sheetHits);
    });

    public static PlacementStatus EvaluatePlacementStatus(
        ILocation? location, Stickable sticker, Collider grabCollider, Collider worldCollider)
    {
        var data = new PlacementData(location, sticker, grabCollider, worldCollider);
        return location is StickerSheet ? RateOnSheet(data) : RateInWorld(data);
    }

    /// <summary>The containers that the collider touches, once for each of their colliders.</summary>
    public static IReadOnlyList<StickerContainer> CastColliderForStickerContainers(
        ILocation? location, Collider castCollider)
    {
        cachedStickerContainerList.Clear();
        foreach (Collider hit in Cast(castCollider, location))
        {
            if (ComponentsCacheManager.GetCachedComponent<StickerContainer>(hit.Scenelet) is { } container)
            {
                cachedStickerContainerList.Add(container);
            }
        }

        return cachedStickerContainerList;
    }

    /// <summary>The layers that count in a location. The sheet and the room under it never see each other.</summary>
    public static LayerSet GetContactFilterFromLocation(ILocation? location)
    {
        Layer inSheet = Layer.Named(StickerMasks.STICKERS_IN_SHEET_MASK);
        return location is StickerSheet
            ? LayerSet.Of(inSheet)
            : LayerSet.AllBut(inSheet, Layer.Named(StickerMasks.WORLD_TRIGGERS));
    }

    private static PlacementStatus RateOnSheet(PlacementData data) =>
        IsWhollyOn(((StickerSheet)data.Location!).Collider, data.grabCollider.Bounds)
        && CastGrabColliderVersusOtherStickers(data).Count == 0
            ? PlacementStatus.OverAvailableStickerSheetSpace
            : PlacementStatus.OverStickerCollider;

    // One that hung over the sheet's edge would lie half off the paper, so all four corners must be on it.
    private static bool IsWhollyOn(Collider sheet, Box sticker) =>
        IsOn(sheet, sticker.Min)
        && IsOn(sheet, sticker.Max)
        && IsOn(sheet, new Vector2(sticker.Min.X, sticker.Max.Y))
        && IsOn(sheet, new Vector2(sticker.Max.X, sticker.Min.Y));

    private static bool IsOn(Collider sheet, Vector2 point)
    {
        foreach (Collider hit in Overlaps.AtPoint(point, sheetHits, LayerSet.Of(sheet.Scenelet.Layer)))
        {
            if (hit == sheet)
            {
                return true;
            }
        }

        return false;
    }

    private static PlacementStatus RateInWorld(PlacementData data)
    {
        StickerDefinition definition = data.Sticker.Definition;
        if (definition.CanBePlacedAnywhere)
        {
            return PlacementStatus.OverAvailableWorldSpace;
        }

        if (CastGrabColliderVersusOtherStickers(data).Count > 0)
        {
            return PlacementStatus.OverStickerCollider;
        }

        return HasRoomToStand(definition, CastWorldColliderVersusOtherWorldColliders(data))
            ? PlacementStatus.OverAvailableWorldSpace
            : PlacementStatus.OverWorldCollider;
    }

    private static bool HasRoomToStand(StickerDefinition definition, List<Collider> touched)
    {
        bool hasObstacle = false;
        bool isAccepted = false;
        bool isTargeted = false;
        bool ignoresObstacles = false;
        foreach (Collider hit in touched)
        {
            if (ComponentsCacheManager.GetCachedComponent<StickerContainer>(hit.Scenelet) is { } container)
            {
                isAccepted |= container.CanBeAdd(definition);
                isTargeted |= container.IsInTargetList(definition);
                ignoresObstacles |= container.IgnoreOtherPhysicElementsToPlaceSticker;
            }
            else
            {
                hasObstacle = true;
            }
        }

        if (isTargeted)
        {
            return !hasObstacle || ignoresObstacles;
        }

        // A container that has no use for the sticker is in the way like anything else.
        return isAccepted ? !hasObstacle : touched.Count == 0;
    }

    private static List<Collider> CastGrabColliderVersusOtherStickers(PlacementData data)
    {
        stickerVsStickersColliders.Clear();
        foreach (Collider hit in Cast(data.grabCollider, data.Location))
        {
            Stickable? owner = ComponentsCacheManager.GetCachedComponent<Stickable>(hit.Scenelet.Parent);
            if (hit != data.worldCollider && owner is { IsInStickerMode: true })
            {
                stickerVsStickersColliders.Add(hit);
            }
        }

        return stickerVsStickersColliders;
    }

    private static List<Collider> CastWorldColliderVersusOtherWorldColliders(PlacementData data)
    {
        worldVsWorldColliders.Clear();
        foreach (Collider hit in Cast(data.worldCollider, data.Location))
        {
            if (hit != data.grabCollider
                && ComponentsCacheManager.GetCachedComponent<GrabColliderController>(hit.Scenelet) is null)
            {
                worldVsWorldColliders.Add(hit);
            }
        }

        return worldVsWorldColliders;
    }

    private static List<Collider> Cast(Collider collider, ILocation? location) =>
        Overlaps.With(collider, overlapColliderCachedResults, GetContactFilterFromLocation(location));

    private readonly record struct PlacementData(
        ILocation? Location, Stickable Sticker, Collider grabCollider, Collider worldCollider);
}
