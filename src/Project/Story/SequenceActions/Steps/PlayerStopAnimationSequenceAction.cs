namespace Project.SequenceActions;

/// <summary>Switches one of the hero's animations off and lets the hero settle.</summary>
public sealed class PlayerStopAnimationSequenceAction : SequenceAction
{
    public required string animationName;

    public override IEnumerator<Wait> ActionCoroutine()
    {
        Global.CurrentPlayer.HeroCharacterController.Animations.ForceStopAnimation(animationName);
        yield return Wait.Seconds(2);
        yield return Wait.Frame;
    }
}
