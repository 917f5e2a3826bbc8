namespace Bramblerow;

/// <summary>The little pictures that pop up over someone's head.</summary>
public static class Emotes
{
    public static readonly Sprite Heart = Drawings.Named("Emotes/heart");
    public static readonly Sprite Question = Drawings.Named("Emotes/question");
    public static readonly Sprite Surprise = Drawings.Named("Emotes/surprise");
    public static readonly Sprite Note = Drawings.Named("Emotes/note");
    public static readonly Sprite Sleep = Drawings.Named("Emotes/sleep");
    public static readonly Sprite Cross = Drawings.Named("Emotes/cross");
    public static readonly Sprite Tear = Drawings.Named("Emotes/tear");
    public static readonly Sprite Laugh = Drawings.Named("Emotes/laugh");
    public static readonly Sprite Talk = Drawings.Named("Emotes/talk");
    public static readonly Sprite Quest = Drawings.Named("Emotes/quest");
    public static readonly Sprite TooFar = Drawings.Named("Emotes/too-far");

    private static readonly AnimationGraph Bobbing = AnimationGraph.Resting(Clip.Loop(1.4f).Bob("", 0.2f));

    public static Template<ExpressionBubble> Bubble { get; } = new("ExpressionBubble", root =>
    {
        Scenelet pivot = root.Child("pivot", new Vector2(0.5f, 2.9f));
        root.Add(new ExpressionBubble { animationPivot = pivot.Transform, iconSpriteRenderer = InBubble(pivot, Heart) });
    });

    /// <summary>A bubble that stays. It starts hidden, and pops up whenever it is shown.</summary>
    public static Scenelet Mark(Scenelet parent, Sprite icon)
    {
        Scenelet mark = parent.Child("mark");
        mark.IsActive = false;
        SimpleLean pop = mark.Add(new SimpleLean
        {
            type = SimpleLean.Type.Scale,
            initialValue = Vector2.Zero,
            finalValue = Vector2.One,
            easing = Ease.OutBack,
            duration = 0.3f,
        });
        mark.Add(new Kr_ExecutionEvent { orderToRunEvent = Kr_ExecutionEvent.Order.Enable }).eventToRun.Add(pop.Animate);

        Scenelet bubble = mark.Child("bubble");
        bubble.Add(new Animator { graph = Bobbing });

        // Its icon ticks from side to side like a drawing cut by hand, to catch the eye from across a room.
        InBubble(bubble, icon).Scenelet.Add(new SimplePopRot { duration = 0.5f });
        return mark;
    }

    /// <summary>Draws a bubble whose tail points at the scenelet, and returns the icon inside it.</summary>
    public static SpriteRenderer InBubble(Scenelet pivot, Sprite icon)
    {
        pivot.Add(new SortingGroup { sortingLayer = SortingLayer.Glow, sortingOrder = 10 });
        pivot.Picture("Emotes/bubble");
        return pivot.Picture(icon, (0, 1.1f));
    }
}
