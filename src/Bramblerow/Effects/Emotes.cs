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
    public static readonly Sprite TooFar = Drawings.Named("Emotes/too-far");

    public static Template<ExpressionBubble> Bubble { get; } = new("ExpressionBubble", root =>
    {
        Scenelet pivot = root.Child("pivot", new Vector2(0.5f, 2.9f));
        root.Add(new ExpressionBubble { animationPivot = pivot.Transform, iconSpriteRenderer = InBubble(pivot, Heart) });
    });

    /// <summary>Draws a bubble whose tail points at the scenelet, and returns the icon inside it.</summary>
    public static SpriteRenderer InBubble(Scenelet pivot, Sprite icon)
    {
        pivot.Add(new SortingGroup { sortingLayer = SortingLayer.Glow, sortingOrder = 10 });
        pivot.Picture("Emotes/bubble");
        return pivot.Picture(icon, (0, 1.1f));
    }
}
