namespace Bramblerow;

/// <summary>
/// A figure cut into pieces. Its drawing has a group "front" and a group "back", and in each the pieces that clips
/// move: the group "front-head" becomes the part "head" of the side "front". A piece inside another moves
/// with it, and one that the drawing hides, such as the open "mouth", waits for a clip to show it.
/// </summary>
/// <param name="Root">The figure, sorted as one thing. It can be moved and hidden without disturbing its owner.</param>
public sealed record Puppet(Scenelet Root, AnimationController Animations)
{
    /// <summary>Builds the figure under its owner, and gives the owner the controller that works it.</summary>
    public static Puppet Build(Scenelet owner, Sprite drawing, AnimationGraph moves)
    {
        Scenelet root = owner.Child("puppet");
        root.Add(new SortingGroup());
        Scenelet mirror = root.Child("mirror");
        Scenelet figure = mirror.Child("figure");

        return new Puppet(root, owner.Add(new AnimationController
        {
            frontRootObjects = [Cut(figure, drawing.Group("front"), Vector2.Zero)],
            backRootObjects = [Cut(figure, drawing.Group("back"), Vector2.Zero)],
            flipableTransformObject = mirror,
            animator = mirror.Add(new Animator { graph = moves, headStart = HeadStartOf(drawing) }),
        }));
    }

    /// <summary>One piece, such as the "head" of the "back".</summary>
    public Scenelet Part(string side, string name) => Root.Find(side).OrMissing().Find(name).OrMissing();

    /// <summary>Up to seven seconds, so that no two of the cast breathe and blink in step.</summary>
    private static float HeadStartOf(Sprite drawing) => drawing.Name.Sum(letter => letter) * 0.37f % 7;

    private static Scenelet Cut(Scenelet parent, SpriteGroup group, Vector2 parentPivot)
    {
        Scenelet piece = parent.Child(group.Name[(group.Name.IndexOf('-') + 1)..], group.Pivot - parentPivot);
        piece.IsActive = !group.IsHidden;
        if (group.Own is not null)
        {
            piece.Add(new SpriteRenderer { sprite = group.Own });
        }

        foreach (SpriteGroup child in group.Children)
        {
            Cut(piece, child, group.Pivot);
        }

        return piece;
    }
}
