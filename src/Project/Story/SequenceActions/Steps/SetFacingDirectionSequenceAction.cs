/*
 * Finds the character through its sticker definition when the step runs, and does nothing if there
 * is none.
 */
namespace Project.SequenceActions;

/// <summary>Turns a character, wherever it is.</summary>
public sealed class SetFacingDirectionSequenceAction : InstantSequenceAction
{
    public required StickerDefinition stickerDefinition;
    public AnimationController.FacingDirection facingDirection;

    protected override void Perform() => CharacterOf(stickerDefinition)?.Animations.SetFacingDirection(facingDirection);
}
