namespace Bramblerow;

/// <summary>One character while it is being built. Its script adds the chapters of its story, in order.</summary>
public sealed partial class CharacterBuilder
{
    private const float WalkingSpeed = 4.5f;

    private readonly Character kind;
    private readonly List<Chapter> chapters = [];
    private readonly List<EffectReaction> habits = [];

    public CharacterBuilder(StickerBuilder sticker, Character kind, AnimationGraph moves)
    {
        this.kind = kind;
        Sticker = sticker;

        Box picture = kind.Picture.Bounds;
        World.Layer = Layers.WorldTriggers;
        World.Add(new Collider
        {
            Shape = ColliderShape.Capsule(picture.Width * 0.6f, picture.Height * 0.8f),
            Offset = new Vector2(0, picture.Centre.Y),
            IsTrigger = true,
        });
        World.Shadow(picture.Width * 0.7f);
        Puppet = Puppet.Build(World, kind.Picture, moves);

        Controller = World.Add(new NPCController
        {
            stickable = sticker.Stickable,
            movement = World.Add(new NPCMovement { defaultSpeed = WalkingSpeed, stopDistance = 0.6f }),
            anims = Puppet.Animations,
        });
        Behaviour = World.Add(new NPCBehaviourController { nameKey = kind.Name, behaviours = [] });
        Receiver = World.Add(new StickerEffectReceiver { stickable = sticker.Stickable });
        World.Add(new ActorActionsController());
        World.Add(new NPCDialogue { behaviourController = Behaviour, offset = new Vector2(0, picture.Max.Y - 1.7f) });
        World.Add(new DialogueInteraction());
        World.Add(new TalksAloud { speaker = Puppet.Animations });
    }

    public StickerBuilder Sticker { get; }

    public Scenelet World => Sticker.World;

    public Puppet Puppet { get; }

    public NPCController Controller { get; }

    public NPCBehaviourController Behaviour { get; }

    public EffectReceiver Receiver { get; }

    /// <summary>A chapter in which it says this when it is tapped. The last chapter lasts for good.</summary>
    public Chapter Says(string text)
    {
        var chapter = new Chapter(text);
        chapters.Add(chapter);
        return chapter;
    }

    /// <summary>A chapter in which it speaks up unasked, and which is over when it has spoken.</summary>
    public Chapter Announces(string text)
    {
        Chapter chapter = Says(text);
        chapter.Data.isAutoBehaviour = true;
        return chapter;
    }

    /// <summary>What it says in this weather. It notices nothing else meanwhile, not even what it wants.</summary>
    public void SaysIn(WeatherType weather, string text) =>
        Behaviour.weatherBehaviours = [.. Behaviour.weatherBehaviours, new(weather, new Chapter(text).Data)];

    /// <summary>What it says at this time of day. It notices nothing else meanwhile, not even what it wants.</summary>
    public void SaysAt(TimeState time, string text) =>
        Behaviour.dayTimeBehaviours = [.. Behaviour.dayTimeBehaviours, new(time, new Chapter(text).Data)];

    /// <summary>How it answers an effect in every chapter that has no answer of its own.</summary>
    public void Always(Effect effect, ActorAction reaction, bool canBeRepeated = false) =>
        habits.Add(new EffectReaction(effect, reaction, canBeRepeated));

    /// <summary>Completes the character, once its script has run.</summary>
    public void Finish()
    {
        Behaviour.behaviours = [.. chapters.Select(chapter => chapter.Data)];
        ReactionPool always = new() { reactions = [.. habits] };
        foreach (Chapter chapter in chapters)
        {
            ReactionPool[] pools = [new() { reactions = [.. chapter.Answers] }, always, Reactions.Neighbourly];
            if (chapter == chapters[0])
            {
                Receiver.reactionPools = pools;
            }

            When(chapter, () =>
            {
                Receiver.reactionPools = pools;
                Receiver.ForceSearchForEffectSenders();
            });
        }

        if (chapters.Any(chapter => chapter.Data.HasQuest))
        {
            BuildQuestGiver();
        }
    }

    /// <summary>Does something when a chapter begins, and after every load that finds the character in it.</summary>
    public void When(Chapter chapter, Action action) => Sticker.Root
        .Add(new OnNewNpcBehaviourSetKreoEvent { npcBehaviourController = Behaviour, behaviourDataToCheck = chapter.Data })
        .onBehaviourSet.Add(action);
}
