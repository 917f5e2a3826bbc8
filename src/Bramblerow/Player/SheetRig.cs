namespace Bramblerow;

/// <summary>The sheet that Tolvi carries stickers on, and the areas at the foot of the screen that bring it up.</summary>
public static class SheetRig
{
    // Small enough for the tallest tree.
    private const float StickerScale = 0.65f;

    // Any larger, and it would reach the buttons in the corners.
    private const float Growth = 1.25f;

    private const float Width = 20.2f;
    private const float Height = 5.3f;

    // Far enough down to hide a tree that is stuck on the top edge of the grown sheet.
    private static readonly Vector2 ClosedPosition = new(0, -11);

    public static StickerSheetsController Build(Scenelet root, StickerHand hand)
    {
        Scenelet view = root.Child("view");
        Scenelet foot = view.Child("foot");
        Scenelet sheet = foot.Child("sheet", ClosedPosition);
        sheet.Layer = Layers.Sheet;
        Collider surface = sheet.Add(new Collider { Shape = Standing(Width, Height), IsTrigger = true });
        Transform paper = BuildPaper(sheet);
        foot.Add(new SheetFit { paper = paper, paperWidth = Width });

        // A wide window may crop the room's bottom band away, but never the tab.
        Opener(foot, "tab", Standing(7, 2.2f));
        StickerSheetOpenerController openers = BuildOpeners(view, surface, hand);

        StickerSheetsController controller = root.Add(new StickerSheetsController
        {
            positionsTransform = view.Transform,
            initialPositionTransform = foot.Child("closed", ClosedPosition).Transform,
            finalPositionTransform = foot.Child("open").Transform,
            stickerSheet = sheet.Add(new StickerSheet { entityId = EntityId.Named("sheet"), stickerScale = StickerScale }),
            sheetCollider = surface,
            stickerSheetGraphic = paper,
            stickerSheetOpenerArea = openers.openerCollider.Transform,
            openerController = openers,
            upgradeSizeMultiplier = Growth,
        });
        root.SavedKeys("keys/sheet").When(StickerSheetsController.UPGRADE_KEY, controller.UpgradeStickerSheetSize);
        return controller;
    }

    private static Transform BuildPaper(Scenelet sheet)
    {
        Scenelet paper = sheet.Picture("Player/sheet", layer: SortingLayer.Sheet).Scenelet;
        var size = new Vector2(176, 40);
        Scenelet title = WorldCanvas.Under(paper, "title", new Vector2(-7.3f, 5.78f), size, SortingLayer.Sheet);
        title.Require<WorldCanvas>().sortingOrder = 1;
        title.Words(size, fontSize: 28).Bold(Palette.Cream.Light).Saying("sheet_title");
        return paper.Transform;
    }

    private static StickerSheetOpenerController BuildOpeners(Scenelet view, Collider surface, StickerHand hand)
    {
        ColliderShape unit = ColliderShape.Box(1, 1);
        Collider band = Opener(view, "band", unit);
        band.Transform.LocalScale = RoomPlan.Size with { Y = 1 };

        // These two lie below the sheet, so that they come and go with it.
        Collider over = Opener(surface.Scenelet, "over", unit);
        over.Transform.LocalPosition = new Vector2(0, Height / 2);
        over.Transform.LocalScale = new Vector2(Width, Height);
        Collider bridge = Opener(surface.Scenelet, "bridge", unit);

        return view.Add(new StickerSheetOpenerController
        {
            cursor = hand.cursorRectTransform.Transform,
            sheetCollider = surface,
            openerCollider = over,
            bottomCollider = band,
            bottomOpener = band.Transform,
            bridgeOpener = bridge.Transform,
        });
    }

    private static Collider Opener(Scenelet parent, string name, ColliderShape shape)
    {
        Collider area = parent.Area(name, shape);
        area.Scenelet.Add(new StickerSheetOpener());
        return area;
    }

    // A box that stands on the screen's lower edge, and reaches a little below it.
    private static ColliderShape Standing(float width, float height) => ColliderShape.Polygon(
        new(-width / 2, -1), new(width / 2, -1), new(width / 2, height), new(-width / 2, height));
}
