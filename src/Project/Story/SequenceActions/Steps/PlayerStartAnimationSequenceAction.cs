namespace Project.SequenceActions;

/// <summary>Switches one of the hero's animations on and lets it be seen.</summary>
public sealed class PlayerStartAnimationSequenceAction : SequenceAction
{
    public required string animationName;

    public override IEnumerator<Wait> ActionCoroutine()
    {
        AnimationController? animations = Global.CurrentPlayer.HeroCharacterController.Animations;
        if (animations.IsAlive())
        {
            animations.ForceStartAnimation(animationName);
            yield return Wait.Seconds(2);
        }

        yield return Wait.Frame;
    }
}
