/*
 * Starts or stops a named animation on the character found through its sticker definition when the
 * step runs.
 */
namespace Project;

/// <summary>Switches one of a character's animations on or off, wherever the character is.</summary>
public sealed class ChangeAnimationSequenceAction : InstantSequenceAction
{
    public required StickerDefinition stickerDefinition;
    public Type animationType;
    public required string animationBoolName;

    public enum Type
    {
        Start,
        End,
    }

    protected override void Perform()
    {
        // Null when the definition has no live sticker or the sticker is no character; the step
        // then changes nothing.
        AnimationController? animations = CharacterOf(stickerDefinition)?.Animations;
        if (animationType == Type.Start)
        {
            animations?.ForceStartAnimation(animationBoolName);
        }
        else
        {
            animations?.ForceStopAnimation(animationBoolName);
        }
    }
}
