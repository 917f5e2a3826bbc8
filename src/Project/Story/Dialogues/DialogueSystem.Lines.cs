/*
 * DialogueRoutine runs ShowLine for each line, which starts Type as a second routine and waits for
 * it or for a press. Type signals its end through isLineDone, while OnNextPressed latches presses
 * in inputPerformed until TakePress consumes them.
 */
namespace Project;

// One line at a time: the first press finishes the typing, the second moves on.
public sealed partial class DialogueSystem
{
    private bool inputPerformed;
    private bool isLineDone;
    private float timeOfLastApplicationPaused;

    private IEnumerator<Wait> ShowLine(string line)
    {
        dialogueEvents.OnLineStart.Raise();
        isLineDone = false;
        // Discards a press left over from before this line, which would otherwise cut its typing
        // short.
        inputPerformed = false;
        yield return Wait.Frame;

        Routine typing = StartRoutine(Type(line));
        while (!isLineDone && !TakePress())
        {
            yield return Wait.Frame;
        }

        typing.Stop();
        // Typing may have been cut off, and even when complete it stops one short: five characters
        // count from 0 to 4. Length plus one reveals the whole line.
        bubbleText.VisibleCharacters = line.Length + 1;
        dialogueEvents.OnLineEnd.Raise();
        yield return Wait.Until(TakePress);
    }

    private IEnumerator<Wait> Type(string line)
    {
        bubbleText.VisibleCharacters = 0;
        bubbleText.Text = line;
        for (int shown = 0; shown < bubbleText.CharacterCount; shown++)
        {
            bubbleText.VisibleCharacters = shown;
            yield return Wait.Seconds(timeBetweenCharacters);
            yield return Wait.Frame;
        }

        isLineDone = true;
    }

    private bool TakePress()
    {
        bool wasPressed = inputPerformed;
        inputPerformed = false;
        return wasPressed;
    }

    // The click that brings the window back is not meant for the dialogue.
    private void OnNextPressed() =>
        inputPerformed |= Clock.Now >= timeOfLastApplicationPaused + timeToIgnoreInteractionWhenApplicationPaused;

    /// <summary>
    /// Stamps both leaving and returning, so the ignored span runs from the return: back at 10 s,
    /// presses count again from 10.2 s by default.
    /// </summary>
    private void OnApplicationPauseChanged(bool isPaused)
    {
        if (IsDialogRunning)
        {
            timeOfLastApplicationPaused = Clock.Now;
        }
    }
}
