/*
 * Both quest handlers share one check, which plays the given sequence only while neither torch key
 * is set. The keys are only read here, so they must be set elsewhere.
 */
namespace Project.MiscQuestsComponents;

/// <summary>Lights the first of the Giant's two torches, for whichever of his belongings comes back first.</summary>
public sealed class GiantHeadTorchController : Component
{
    public required StateKeysController stateKeysControllerOwner;
    public required Sequencer leftTorchSequence;
    public required Sequencer rightTorchSequence;
    public string enableTorchLeft = "enable_torch_left";
    public string enableTorchRight = "enable_torch_right";

    public void RingQuestCompleted() => PlayIfBothAreDark(leftTorchSequence);

    public void ToothQuestCompleted() => PlayIfBothAreDark(rightTorchSequence);

    private void PlayIfBothAreDark(Sequencer lighting)
    {
        // Either key blocks both sides: with the left one set, ToothQuestCompleted plays nothing.
        if (!stateKeysControllerOwner.HasStateKey(enableTorchLeft)
            && !stateKeysControllerOwner.HasStateKey(enableTorchRight))
        {
            lighting.PlaySequence();
        }
    }
}
