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

        Vector2 speaker = conversation.Speaker.Position;
        if (conversation.HangsBelow)
        {
            PlaceBubble(speaker + conversation.Offset, hangsBelow: true);
        }
        else if (!PlaceBubble(speaker + conversation.Offset + new Vector2(0, BubbleHeightOverSpeaker), hangsBelow: false)
            || CoversWhatIsKeptClear())
        {
            // Too near the top of the screen, it would be pushed down over the speaker, and over the buttons it would
            // hide them; it hangs below the speaker's feet instead.
            PlaceBubble(speaker + new Vector2(conversation.Offset.X, 0), hangsBelow: true);
        }
    }

    private bool CoversWhatIsKeptClear()
    {
        foreach (UiRect kept in keptClear)
        {
            if (kept.Scenelet.IsActiveInScene && kept.ScreenBounds.Overlaps(BubbleRect.ScreenBounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Points the bubble at a place in the world, kept on screen. Says whether it fitted under the top of the screen.</summary>
    private bool PlaceBubble(Vector2 pointedAt, bool hangsBelow)
    {
        Vector2 onScreen = Camera.Main.WorldToScreen(pointedAt);
        BubbleRect.Transform.Position = onScreen;
        if (hangsBelow)
        {
            // Its top, where the turned-up tail ends, at the speaker rather than its foot.
            BubbleRect.Transform.Position -= new Vector2(0, BubbleRect.ScreenBounds.Height);
        }

        var margin = new Vector2(Screen.Height * ScreenMargin);
        bool fits = BubbleRect.ScreenBounds.Max.Y <= Screen.Height - margin.Y;

        // A bubble that overshoots as it pops open is larger than its rectangle, and must stay on screen even then.
        Box bounds = BubblePieces
            .Where(piece => piece.Scenelet.IsActiveInScene)
            .Aggregate(BubbleRect.ScreenBounds, (all, piece) => all.Union(piece.ScreenBounds));
        BubbleRect.Transform.Position += Vector2.Max(Vector2.Zero, margin - bounds.Min)
            + Vector2.Min(Vector2.Zero, Screen.Size - margin - bounds.Max);

        float reach = BubbleRect.Bounds.Width * TailReach;
        float aside = Math.Clamp(BubbleRect.Transform.ToLocal(onScreen).X, -reach, reach);
        PointTail(aside, hangsBelow);
        return fits;
    }

    // The tail hangs from the bubble's foot, or stands on its top, mirrored about the middle of the bubble.
    private void PointTail(float aside, bool isUp)
    {
        if (bubbleTail is null)
        {
            return;
        }

        float height = MathF.Abs(bubbleTail.LocalPosition.Y);
        bubbleTail.LocalPosition = new Vector2(aside, isUp ? height : -height);
        bubbleTail.LocalScale = new Vector2(1, isUp ? -1 : 1);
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
