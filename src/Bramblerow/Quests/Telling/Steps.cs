/*
 * Builds the action objects that a sequence is put together from. Calling a method here only makes
 * a new action; its effect waits until the sequence plays it. Speakers and walkers are looked up
 * at once, though, while the sequence is being built.
 */
namespace Bramblerow;

/// <summary>The steps that most sequences are made of, so that a sequence reads like a script.</summary>
public static class Steps
{
    /// <summary>
    /// The speaker's world object must already carry its dialogue when this is called, not just
    /// when the line is spoken.
    /// </summary>
    public static SequenceAction Say(Stickable speaker, string text) => Say(speaker.worldObject.Require<BaseDialogue>(), text);

    public static SequenceAction Say(BaseDialogue speaker, string text) =>
        new DialogueSequenceAction { target = speaker, dialogueKey = text };

    public static SequenceAction Pause(float seconds) => new WaitForSecondsSequenceAction { seconds = seconds };

    public static SequenceAction Do(Action action)
    {
        var step = new ExecuteKreoEventSequenceAction();
        step.onExecuted.Add(action);
        return step;
    }

    /// <summary>
    /// Wrapped in a lambda so that the sound waits for its step; a direct call would play it during
    /// building.
    /// </summary>
    public static SequenceAction Play(string sound) => Do(() => Audios.Play(sound));

    /// <summary>
    /// The time limit is 6 seconds however far the target lies, so check long walks against it.
    /// </summary>
    public static SequenceAction Walk(Stickable walker, Transform to) =>
        new NpcMoveToSequenceAction { npc = walker.Actor, targetPoint = to, hasTimeOut = true, timeOutInSeconds = 6 };

    public static SequenceAction Emote(Stickable who, Sprite icon) =>
        new ShowExpressionBubbleSequenceAction { npc = who.Actor, expressionSprite = icon };

    /// <summary>
    /// Pair with End, using the same character and pose.
    /// </summary>
    public static SequenceAction Begin(Character who, string pose) =>
        Change(who, pose, ChangeAnimationSequenceAction.Type.Start);

    public static SequenceAction End(Character who, string pose) =>
        Change(who, pose, ChangeAnimationSequenceAction.Type.End);

    private static ChangeAnimationSequenceAction Change(Character who, string pose, ChangeAnimationSequenceAction.Type how) =>
        new() { stickerDefinition = who, animationBoolName = pose, animationType = how };

    extension(Stickable character)
    {
        /// <summary>The living side of a character's sticker.</summary>
        public NPCController Actor => character.worldObject.Require<NPCController>();
    }
}
