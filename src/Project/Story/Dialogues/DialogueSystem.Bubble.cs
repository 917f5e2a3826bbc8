namespace Project;

// Where the bubble and the camera go.
public sealed partial class DialogueSystem
{
    private const float BubbleHeightOverSpeaker = 2;

    /// <summary>The gap that the bubble keeps to the screen's edges, as a share of the screen's height.</summary>
    private const float ScreenMargin = 0.03f;

    /// <summary>How far from the middle the tail may go, as a share of the bubble's width.</summary>
    private const float TailReach = 0.42f;

    private UiRect BubbleRect => field ??= bubbleAnim.Scenelet.Require<UiRect>();

    private UiRect[] BubblePieces => field ??= [.. bubbleAnim.Scenelet.GetAllBelow<UiRect>(includeInactive: true)];

    private void PlaceBubble(Conversation conversation)
    {
        if (!conversation.Speaker.Scenelet.IsAlive())
        {
            return;
        }

        Vector2 anchor = conversation.Speaker.Position + new Vector2(0, BubbleHeightOverSpeaker) + conversation.Offset;
        Vector2 overSpeaker = Camera.Main.WorldToScreen(anchor);
        BubbleRect.Transform.Position = overSpeaker;

        // A bubble that overshoots as it pops open is larger than its rectangle, and must stay on screen even then.
        Box bounds = BubblePieces
            .Where(piece => piece.Scenelet.IsActiveInScene)
            .Aggregate(BubbleRect.ScreenBounds, (all, piece) => all.Union(piece.ScreenBounds));
        var margin = new Vector2(Screen.Height * ScreenMargin);
        BubbleRect.Transform.Position += Vector2.Max(Vector2.Zero, margin - bounds.Min)
            + Vector2.Min(Vector2.Zero, Screen.Size - margin - bounds.Max);

        float reach = BubbleRect.Bounds.Width * TailReach;
        float aside = Math.Clamp(BubbleRect.Transform.ToLocal(overSpeaker).X, -reach, reach);
        bubbleTail?.LocalPosition = bubbleTail.LocalPosition with { X = aside };
    }

    private void ZoomIn(Transform speaker)
    {
        // The name plate is where it will end up only while the bubble is at full size.
        Transform body = bubbleAnim.Scenelet.Children[0].Transform;
        body.LocalScale = Vector2.One;
        Vector2 namePlate = Camera.Main.ScreenToWorld(namePivot.Position);
        body.LocalScale = Vector2.Zero;

        Global.CameraZoom.ZoomIn((namePlate + speaker.Position) / 2, dialogueZoomValue);
    }
}
