namespace Bramblerow;

/// <summary>The dog of the Green, who barks hello to Tolvi, keeps at his heels and is patted by everybody.</summary>
public static class DogStory
{
    // Quick enough to keep up with Tolvi, who would otherwise leave it behind in a few strides.
    private const float TrottingSpeed = 7.5f;

    // The trigger of its moves that leans it into a pat.
    private const string Nuzzle = "Pet";

    // Within the reach of Tolvi's own presence, which he makes known only when somebody listens for it.
    private const float Scent = 4.5f;

    /// <summary>Sent by whoever has just patted the dog.</summary>
    public static readonly Effect Patted = new() { Name = "dog-patted" };

    /// <summary>How anyone answers the dog when it comes near them: they turn to it and give it a pat.</summary>
    public static readonly ActorAction Pat = new ComplexAction
    {
        Name = "pat-the-dog",
        actions = [new FaceDirectionAction { Name = "turn-to-the-dog" }, new PetAction { Name = "pat", effectToSend = Patted }],
    };

    private static readonly ActorAction Greet = new ComplexAction
    {
        Name = "greet-tolvi",
        actions =
        [
            new NpcDoAnimationAction { Name = "bark", animationParameterName = "IsBarking", duration = 1.3f },
            new FollowAction { Name = "follow-tolvi" },
        ],
    };

    // Ahead of the following, which takes up the dog's whole attention while Tolvi is near.
    private static readonly ActorAction Wag = Reactions.InTurn("wag", Reactions.Emote(Emotes.Heart));

    public static void Dog(CharacterBuilder dog)
    {
        dog.Controller.movement.defaultSpeed = TrottingSpeed;
        dog.World.Area("nose", ColliderShape.Circle(Scent), (0, 0.6f)).Scenelet
            .Add(new Kr_TriggerEvent { triggerToTag = Tags.Player })
            .onTriggerEnterEvent.Add(dog.Receiver.ForceSearchForEffectSenders);

        Chapter glad = dog.Says("dog-hello").On(Tolvi.Presence, Greet, canBeRepeated: true);
        glad.Answers.Add(new EffectReaction(Patted, Wag, CanBeRepeated: true, ForceExecution: true));

        // Tolvi pats it too, once it has had its say.
        dog.Sticker.Stickable.AfterEachTalk(() => dog.Puppet.Animations.AnimateTrigger(Nuzzle, 1, () => dog.Receiver
            .ReceiveEffect(Global.CurrentPlayer.HeroCharacterController.Scenelet.Require<EffectSender>(), Patted)));
        dog.SaysIn(WeatherType.Rainy, "dog-rain");
        dog.SaysAt(TimeState.Night, "dog-night");
    }
}
