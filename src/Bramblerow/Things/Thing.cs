/*
 * Turns a name and a stance into a sticker: the name finds the drawing, and the stance settles its
 * collider, wall, layer, motion and shadow. When a copy is built, Peelable calls Footprint first
 * and BuildWorldFace second, which reuses the finished collider for the wall, and runs Does last.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bramblerow;

/// <summary>A sticker that is not alive. It is drawn in Art/Things, in the file that bears its name.</summary>
public sealed class Thing : Peelable
{
    private static readonly AnimationGraph Hovering = AnimationGraph.Resting(
        Clip.Loop(3.4f).Bob("", 0.35f).Sway("", 3, phase: 0.25f));

    private readonly Stance stance;

    [SetsRequiredMembers]
    public Thing(string name, Stance stance = Stance.Loose)
        : base(name, Drawings.Named($"Things/{name}"))
    {
        // Set only once the base constructor is done, so nothing that runs in there may depend on
        // the stance.
        this.stance = stance;
        canBePlacedAnywhere = stance == Stance.Floating;
        shakeForce = IsSolid ? 0.3f : 0.05f;
    }

    public bool IsSolid => stance is Stance.Solid or Stance.Tree;

    private float Width => Picture.Bounds.Width;

    /// <summary>
    /// A solid thing 3 wide gets 2.55 by 1.1, since 0.45 of its width would be 1.35, over the limit
    /// for depth. A tree gets the same 1.3 by 0.8 however wide its crown.
    /// </summary>
    protected override Collider Footprint()
    {
        (float width, float depth) = stance switch
        {
            Stance.Solid => (Width * 0.85f, MathF.Min(Width * 0.45f, 1.1f)),
            Stance.Tree => (1.3f, 0.8f),
            Stance.Flat => (Width * 0.8f, Picture.Bounds.Height * 0.8f),
            _ => (MathF.Min(Width * 0.6f, 1.2f), 0.5f),
        };

        return new Collider
        {
            Shape = ColliderShape.Capsule(width, depth),
            Offset = new Vector2(0, stance == Stance.Flat ? Picture.Bounds.Centre.Y : depth * 0.3f),
            IsTrigger = true,
        };
    }

    protected override void BuildWorldFace(StickerBuilder sticker)
    {
        sticker.World.Add(new Item());
        if (IsSolid)
        {
            // On the world face, so that it is in nobody's way while it lies flat.
            sticker.World.Wall("solid", sticker.Footprint.Shape, sticker.Footprint.Offset);
        }

        SpriteRenderer picture = sticker.World.Picture(Picture);
        // Loose and Solid have no case: they keep the picture as it comes and go on to the shadow.
        switch (stance)
        {
            case Stance.Flat:
                picture.sortingLayer = SortingLayer.Ground;
                // Leaves before the shadow is added, so a flat thing has none.
                return;
            case Stance.Floating:
                picture.sortingLayer = SortingLayer.Glow;
                picture.Scenelet.Add(new Animator { graph = Hovering });
                break;
            case Stance.Plant:
                picture.Material = Sway.OfPlants;
                break;
            case Stance.Tree:
                picture.Material = Sway.OfTrees;
                break;
        }

        sticker.World.Shadow(Width * (stance is Stance.Tree or Stance.Floating ? 0.65f : 0.95f));
    }
}
