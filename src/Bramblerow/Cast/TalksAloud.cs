namespace Bramblerow;

/// <summary>Moves a character's mouth while the speech bubble is its own.</summary>
public sealed class TalksAloud : Component
{
    private const string TALKING = "IsTalking";

    public required AnimationController speaker;

    private bool isTalking;

    protected override void OnFrame()
    {
        if (isTalking != (DialogueSystem.Speaker == Transform))
        {
            isTalking = !isTalking;
            speaker.animator.SetBool(TALKING, isTalking);
        }
    }
}
