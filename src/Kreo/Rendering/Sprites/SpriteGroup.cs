namespace Kreo.Rendering;

/// <summary>A group with an id in an SVG file: one piece of a puppet, pivoting where the group is moved to.</summary>
/// <param name="Name">The group's id.</param>
/// <param name="Pivot">Where the group's origin lies in the whole file's sprite, in units.</param>
/// <param name="Whole">Everything in the group that is not hidden.</param>
/// <param name="Own">The group without the named groups inside it, or null if that leaves nothing.</param>
/// <param name="IsHidden">Whether the file marks the group <c>display="none"</c>. Its sprites show regardless.</param>
/// <param name="Children">The named groups inside it, back to front.</param>
public sealed record SpriteGroup(
    string Name, Vector2 Pivot, Sprite Whole, Sprite? Own, bool IsHidden, IReadOnlyList<SpriteGroup> Children)
{
    internal static SpriteGroup? Find(IReadOnlyList<SpriteGroup> groups, string id) =>
        groups.Select(group => group.Name == id ? group : Find(group.Children, id)).OfType<SpriteGroup>()
            .FirstOrDefault();
}
