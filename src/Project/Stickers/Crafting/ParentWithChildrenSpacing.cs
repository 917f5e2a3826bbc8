namespace Project.MultipleIngredientCraftingSystem;

/// <summary>A row that keeps its shown children evenly spaced and centred. The shown ones must come first.</summary>
public sealed record ParentWithChildrenSpacing(Transform parent, float spacing, Vector2 parentOffset = default)
{
    public Transform Parent => parent;

    public void SetSpacing()
    {
        IReadOnlyList<Scenelet> children = parent.Scenelet.Children;
        int count = children.Count(child => child.IsActive);
        Vector2 middle = Vector2.Zero;
        for (int i = 0; i < count; i++)
        {
            children[i].Transform.SetLocalPositionX(spacing * i);
            middle += children[i].Transform.LocalPosition / count;
        }

        parent.LocalPosition = parentOffset - middle;
    }
}
