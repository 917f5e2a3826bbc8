/*
 * Switches on the named animation parameter of the performer for the given duration, and ends only
 * once the animation controller calls back.
 */
namespace Project.Actors.Actions;

/// <summary>The character holds an animation for a while.</summary>
public sealed class NpcDoAnimationAction : ActorAction
{
    public string animationParameterName = "";
    public float duration = 2;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        AnimationController animations = actionData.Performer.Animations;
        yield return UntilCalledBack(onEnd => animations.AnimateBool(animationParameterName, duration, onEnd));
    }
}
