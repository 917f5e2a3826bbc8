/*
 * Puts the pictures of one outfit onto the renderers of one view of the hero.
 */
namespace Project.CustomizableClothing;

/// <summary>The parts of one view of the hero that an outfit changes.</summary>
public sealed record BodySpriteRenderers(
    Transform root,
    SpriteRenderer head,
    SpriteRenderer handLeft,
    SpriteRenderer handRight,
    SpriteRenderer torso,
    SpriteRenderer tail,
    SpriteRenderer footLeft,
    SpriteRenderer footRight)
{
    /// <summary>
    /// All seven sprites are replaced together, so nothing of the outfit worn before is left
    /// showing.
    /// </summary>
    public void Dress(BodySprites sprites)
    {
        head.sprite = sprites.head;
        handLeft.sprite = sprites.handLeft;
        handRight.sprite = sprites.handRight;
        torso.sprite = sprites.torso;
        tail.sprite = sprites.tail;
        footLeft.sprite = sprites.footLeft;
        footRight.sprite = sprites.footRight;
    }
}
