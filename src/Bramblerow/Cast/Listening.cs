namespace Bramblerow;

/// <summary>What a character goes on to do once Tolvi has heard it out.</summary>
public static class Listening
{
    /// <summary>Does something each time a talk that a tap on the character began is over.</summary>
    public static void AfterEachTalk(this Stickable character, Action action)
    {
        void Over()
        {
            DialogueSystem.Instance.onDialogueFinished -= Over;
            action();
        }

        // The talk has begun by the time the tap is reported, and a second tap reads it on rather than begin another.
        character.worldObject.Require<DialogueInteraction>().paralelEvent.Add(() =>
        {
            DialogueSystem.Instance.onDialogueFinished -= Over;
            DialogueSystem.Instance.onDialogueFinished += Over;
        });
    }
}
