using System.Diagnostics.CodeAnalysis;

namespace Bramblerow;

/// <summary>
/// A kind of sticker, thing or character. Its name finds its description and, through its id, its place in the save,
/// so it never changes once shipped.
/// </summary>
public abstract class Peelable : StickerDefinition
{
    [SetsRequiredMembers]
    protected Peelable(string name, Sprite picture)
    {
        Name = name;
        Picture = picture;
        Presence = new Effect { Name = $"{name}-here" };
        Absence = new Effect { Name = $"{name}-gone" };
        entityId = EntityId.Named($"sticker/{name}");
        description = name;
        prefab = new Template<Stickable>(name, Build);
        useCustomSizeForPlaceMarker = true;
        customSizeForPlaceMarker = Math.Clamp(picture.Bounds.Width / 2.2f, 0.8f, 1.6f);
    }

    /// <summary>How it looks standing in the world. Its flat face is this picture, die-cut.</summary>
    public Sprite Picture { get; }

    /// <summary>What it sends to those near it while it stands in the world.</summary>
    public Effect Presence { get; }

    /// <summary>What it sends when it is peeled away.</summary>
    public Effect Absence { get; }

    /// <summary>Whatever it does beyond standing there. It runs for every copy, after the rest is built.</summary>
    public Action<StickerBuilder>? Does { get; init; }

    /// <summary>Its world collider, in its own space.</summary>
    protected abstract Collider Footprint();

    /// <summary>Fills the world face, whose scenelet must end up with an <see cref="Actor"/> that can be shown.</summary>
    protected abstract void BuildWorldFace(StickerBuilder sticker);

    private void Build(Scenelet root)
    {
        var sticker = new StickerBuilder(root, this, Footprint());
        BuildWorldFace(sticker);
        Does?.Invoke(sticker);
    }
}
