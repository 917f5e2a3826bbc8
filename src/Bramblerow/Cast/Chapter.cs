namespace Bramblerow;

/// <summary>One stretch of a character's story: what it says, what it waits for and what it notices.</summary>
public sealed class Chapter(string text)
{
    public NPCBehaviourData Data { get; } = new() { Name = text, dialogueKey = text };

    public List<EffectReaction> Answers { get; } = [];

    public List<InteractionCondition> Wishes { get; } = [];

    /// <summary>It lasts, under a quest mark, until the quest's conditions are met.</summary>
    public Chapter Until(QuestData quest)
    {
        Data.quest = quest;
        return this;
    }

    /// <summary>It lasts until this thing is stuck nearby. The character walks over and takes it.</summary>
    public Chapter Wants(Peelable thing, QuestData quest) => Until(quest).Takes(thing, quest.completeConditionKeys.Single());

    /// <summary>The character takes this thing if it is stuck nearby, which meets a quest condition.</summary>
    public Chapter Takes(Peelable thing, string condition) => Counts(thing, condition, Reactions.Take);

    public Chapter On(Effect effect, ActorAction reaction, bool canBeRepeated = false)
    {
        Answers.Add(new EffectReaction(effect, reaction, canBeRepeated));
        return this;
    }

    /// <summary>It greets nobody who is set down beside it, nor pats the dog, and keeps to what it is doing.</summary>
    public Chapter Unmoved()
    {
        foreach (EffectReaction neighbourly in Reactions.Neighbourly.reactions)
        {
            On(neighbourly.Effect, Reactions.Unmoved);
        }

        return this;
    }

    /// <summary>It holds this pose, a switch of its moves, instead of standing.</summary>
    public Chapter Posing(string pose)
    {
        Data.overrideDefaultAnimation = true;
        Data.overrideDefaultAnimationParameter = pose;
        return this;
    }

    private Chapter Counts(Peelable thing, string condition, ActorAction reaction)
    {
        if (Wishes.Count == 0)
        {
            On(Reactions.WrongThing, Reactions.Puzzle, canBeRepeated: true);
        }

        Wishes.Add(new InteractionCondition { StickerDefinition = thing, QuestCondition = condition });
        return On(thing.Presence, reaction);
    }
}
