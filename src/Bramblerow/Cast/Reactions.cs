namespace Bramblerow;

/// <summary>The things that any character may do about what it notices.</summary>
public static class Reactions
{
    // A wish comes before a wave.
    private const int Urgent = 10;

    /// <summary>Sent when a thing that is not the one wanted is stuck on a character.</summary>
    public static readonly Effect WrongThing = new() { Name = "wrong-thing" };

    public static readonly MoveToAction WalkOver = new() { Name = "walk-over" };

    // Long enough to take in what has just been set down, before going over to it.
    private static readonly WaitForSecondsAction Beat = new() { Name = "beat", waitSeconds = 0.5f };

    public static readonly ActorAction Puzzle = Emote(Emotes.Question);

    public static readonly ActorAction Take = InTurn(
        "take",
        Emote(Emotes.Surprise),
        Beat,
        WalkOver,
        new SetStickerNotTakeableFromPlayerAction { Name = "hold-on" },
        new InteractStickerQuestConditionAction { Name = "count" },
        new DestroyStickerAction { Name = "put-away" });

    private static readonly SayHelloAction Greet = new() { Name = "greet" };

    /// <summary>Taking no notice, for one who is too taken up with something to greet anybody.</summary>
    public static readonly DoNothingAction Unmoved = new() { Name = "unmoved" };

    /// <summary>Everyone waves to whoever is set down beside them, and pats the dog.</summary>
    public static ReactionPool Neighbourly => field ??= new ReactionPool
    {
        reactions =
        [
            new EffectReaction(Cast.Dog.Presence, DogStory.Pat),
            .. Catalogue.All.OfType<Character>().Select(other => new EffectReaction(other.Presence, Greet)),
        ],
    };

    public static ShowExpressionBubbleAction Emote(Sprite icon) => new() { Name = icon.Name, expressionSprite = icon };

    public static ComplexAction InTurn(string name, params ActorAction[] actions) =>
        new() { Name = name, priority = Urgent, actions = actions };
}
