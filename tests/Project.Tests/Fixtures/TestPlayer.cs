/*
 * Assembles the hero of a test game out of components and hands back the PlayerController that
 * joins them. Build puts the hero's parts on the scenelet it is given, then makes two more
 * scenelets in the same scene, one for the hand's canvas and one for the sticker sheet. The hand
 * has to exist before the sheet, because the sheet's opener follows the hand's cursor transform.
 * The controller goes on last, when the hero, hand and sheet are all there to refer to.
 */
namespace Project.Tests;

/// <summary>The hero of a <see cref="TestGame"/>, with his hand and his sheet. He walks by the keys, at 7 units a second.</summary>
public static class TestPlayer
{
    /// <summary>
    /// The root must already belong to a scene, since the hand and the sheet are added to that
    /// scene and not below the hero.
    /// </summary>
    public static PlayerController Build(Scenelet root)
    {
        HeroCharacterController hero = Hero(root);
        Scenelet canvas = root.Scene.OrMissing().Add("hand");
        canvas.Add(new JoystickController { canvas = canvas.Add(new ScreenCanvas()) });
        StickerHand hand = Hand(canvas);

        return root.Add(new PlayerController
        {
            heroCharacterController = hero,
            sticker = hand,
            stickerSheetsController = Sheet(root.Scene.OrMissing().Add("sheet"), hand.cursorRectTransform.Transform),
            ignoreTouchInputForMovement = true,
        });
    }

    /// <summary>
    /// The components sit on the root itself; the dust, the hats and the puppet are children of it.
    /// </summary>
    private static HeroCharacterController Hero(Scenelet root)
    {
        root.Tag = Tags.Player;
        root.Add(new Body());
        root.Add(new Collider { Shape = ColliderShape.Circle(0.4f) });
        root.Add(new PlayerActor { sender = root.Add(new EffectSender()) });
        // The pace in the class summary, 7 units a second, is a fiftieth of this figure, so the
        // two have to change together.
        root.Add(new HeroMovement { defaultSpeed = 350, dustVfx = root.Child("dust") });
        root.Add(new HeroVfxController());
        root.Add(new Interactor { tooFarExpressionSprite = TestServices.Square });

        // Comes before the parts that borrow from it: the special animations take its animator,
        // and the character controller takes the object it flips.
        AnimationController animations = TestStickers.Puppet(root);
        root.Add(new HeroSpecialAnimations { animator = animations.animator });
        root.Add(new HeroClothing { hat = new HeroClothing.Part(Hat(), Hat()) });
        return root.Add(new HeroCharacterController
        {
            puppet = animations.flipableTransformObject,
            mainSortingGroup = root.Add(new SortingGroup()),
        });

        // Makes a new child at each call, so the two hats are separate renderers under the same
        // name.
        SpriteRenderer Hat() => root.Child("hat").Add(new SpriteRenderer());
    }

    /// <summary>
    /// The marker and the sparkles hang from a scenelet of their own, so they are not part of the
    /// canvas that carries the cursor.
    /// </summary>
    private static StickerHand Hand(Scenelet canvas)
    {
        Scenelet cursor = canvas.Element("cursor", new Vector2(50));
        Scenelet effects = canvas.Scene.OrMissing().Add("hand-effects");
        return canvas.Add(new StickerHand
        {
            cursorRectTransform = cursor.Require<UiRect>(),
            cursorImage = cursor.Add(new UiImage()),
            pointingHand = Sprite.Rectangle(1, 1),
            grabingHand = Sprite.Rectangle(1, 1),
            canplaceMarker = effects.Child("marker").Transform,
            canplaceStickerEffect = effects.Child("sparkles").Add(new ParticleEmitter
            {
                style = new ParticleStyle { Sprites = [TestServices.Square] },
                playsOnEnable = false,
            }),
        });
    }

    // Open, it is 20 by 5 units, with its centre 6.5 below the camera's.
    private static StickerSheetsController Sheet(Scenelet root, Transform cursor)
    {
        // The paper and both marks share this parent, so the marks' offsets and the paper's
        // position are measured from the same origin.
        Scenelet marks = root.Child("marks");
        Scenelet sheet = marks.Child("paper");
        sheet.Layer = Layer.Named(StickerMasks.STICKER_SHEET_MASK);
        Collider surface = sheet.Add(new Collider { Shape = ColliderShape.Box(20, 5), IsTrigger = true });

        // This opener is a child of the paper and travels with it. The bottom one hangs beside the
        // paper and stays behind when the paper moves.
        Collider over = Opener(sheet);
        Collider bottom = Opener(marks);
        // The opener's box is 1 by 1, so this scale turns it into a strip one unit high and as
        // wide as a room.
        bottom.Transform.LocalScale = new Vector2(TestWorld.RoomSize.X, 1);

        StateKeysController keys = TestWorld.Keys(root);
        StickerSheetsController controller = root.Add(new StickerSheetsController
        {
            positionsTransform = marks.Transform,
            initialPositionTransform = marks.Child("closed", new Vector2(0, -16)).Transform,
            finalPositionTransform = marks.Child("open", new Vector2(0, -6.5f)).Transform,
            stickerSheet = sheet.Add(new StickerSheet { entityId = EntityId.Named("paper"), stickerScale = 1 }),
            sheetCollider = surface,
            stickerSheetGraphic = sheet.Child("graphic").Transform,
            stickerSheetOpenerArea = over.Transform,
            openerController = root.Add(new StickerSheetOpenerController
            {
                cursor = cursor,
                sheetCollider = surface,
                openerCollider = over,
                bottomCollider = bottom,
                bottomOpener = bottom.Transform,
                bridgeOpener = Opener(sheet).Transform,
            }),
        });
        // Connects the key to the sheet: when the upgrade key is added, the sheet grows. It has to
        // follow the controller's creation, whose method it subscribes.
        keys.Scenelet.Add(new StateKeyKreoEvent { key = StickerSheetsController.UPGRADE_KEY })
            .onKeyAdded.Add(controller.UpgradeStickerSheetSize);
        return controller;
    }

    /// <summary>
    /// Returns the collider because callers need either that or, through it, the transform.
    /// </summary>
    private static Collider Opener(Scenelet parent)
    {
        Scenelet area = parent.Child("opener");
        area.Layer = Layer.Named(StickerMasks.WORLD_TRIGGERS);
        area.Add(new StickerSheetOpener());
        return area.Add(new Collider { Shape = ColliderShape.Box(1, 1), IsTrigger = true });
    }
}
