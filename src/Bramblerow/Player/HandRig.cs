/*
 * Builds the hand that grabs and places stickers, along with the glove, the place marker and the
 * sparkles it needs. Build makes the canvas and its cursor first, hands them to a new StickerHand
 * with the two helpers' results, then adds a PeelFlourish that listens to that hand. The caller
 * passes the returned hand on to the wardrobe and the sheet.
 */
namespace Bramblerow;

/// <summary>The glove that carries stickers, and the marks that show free ground under it.</summary>
public static class HandRig
{
    private static readonly AnimationGraph Beckoning = AnimationGraph.Resting(Clip.Loop(0.9f).Pulse("", 0.07f, 0.07f));

    public static StickerHand Build(Scenelet root)
    {
        Scenelet canvas = root.Child("canvas").AsCanvas(CanvasOrder.Glove);
        Scenelet cursor = canvas.Element("cursor");
        // At zero scale the glove, a child of the cursor, cannot be seen until the cursor's scale
        // is raised.
        cursor.Transform.LocalScale = Vector2.Zero;

        // A little aside, so that it pinches the edge of a small sticker and does not hide it.
        Scenelet glove = cursor.Element("glove", at: new Vector2(26, 0));
        // Set on the glove and not on the cursor, whose own scale is then free to change between
        // hidden and shown.
        glove.Transform.LocalScale = new Vector2(0.9f);

        StickerHand hand = canvas.Add(new StickerHand
        {
            touchGrabRadius = 0.8f,
            touchOffset = new Vector2(0, -0.7f),
            cursorRectTransform = cursor.Require<UiRect>(),
            cursorImage = glove.Add(new UiImage()),
            pointingHand = Drawings.Named("Player/glove-pointing"),
            grabingHand = Drawings.Named("Player/glove-pinching"),
            canplaceMarker = BuildMarker(root.Child("marker")),
            canplaceStickerEffect = BuildSparkles(root.Child("sparkles")),
        });
        root.Add(new PeelFlourish { hand = hand });
        return hand;
    }

    /// <summary>
    /// Hands back the marker's own transform, while the animator sits on the picture, so that
    /// moving the marker and pulsing the picture do not meddle with each other.
    /// </summary>
    private static Transform BuildMarker(Scenelet marker)
    {
        marker.IsActive = false;
        marker.Picture("Player/place-marker", layer: SortingLayer.Glow).Scenelet.Add(new Animator { graph = Beckoning });
        return marker.Transform;
    }

    private static ParticleEmitter BuildSparkles(Scenelet holder) => holder.Add(new ParticleEmitter
    {
        style = Particles.Sparkle with { Lifetime = (0.7f, 1.1f), Speed = (2, 4.5f), Scale = (0.9f, 1.5f) },
        rate = 14,
        area = new Vector2(4, 1),
        playsOnEnable = false,
        sortingLayer = SortingLayer.Top,
        sortingOrder = 20,
    });
}
