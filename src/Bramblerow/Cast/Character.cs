using System.Diagnostics.CodeAnalysis;

namespace Bramblerow;

/// <summary>A sticker that walks and talks. It is drawn in Art/Cast, in the file that bears its name.</summary>
public sealed class Character : Peelable
{
    private readonly AnimationGraph moves;
    private readonly Action<CharacterBuilder> script;

    /// <param name="script">What it says and wants as its story goes on.</param>
    [SetsRequiredMembers]
    public Character(string name, AnimationGraph moves, Action<CharacterBuilder> script)
        : base(name, Drawings.Named($"Cast/{name}"))
    {
        this.moves = moves;
        this.script = script;
        shakeForce = 0.15f;
    }

    // Nobody is ever in Tolvi's way, so that nobody can walk into a doorway and shut him in.
    protected override Collider Footprint() => new() { Shape = ColliderShape.Capsule(1.1f, 0.55f), IsTrigger = true };

    protected override void BuildWorldFace(StickerBuilder sticker)
    {
        var character = new CharacterBuilder(sticker, this, moves);
        script(character);
        character.Finish();
    }
}
