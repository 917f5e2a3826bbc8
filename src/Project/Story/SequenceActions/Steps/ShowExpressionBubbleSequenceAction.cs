/*
 * Spawns a pooled bubble at the character's position, hands it the sprite and the character's
 * transform, and does not wait for it to go.
 */
namespace Project.SequenceActions;

/// <summary>Pops an emote up over a character.</summary>
public sealed class ShowExpressionBubbleSequenceAction : InstantSequenceAction
{
    public required NPCController npc;
    public required Sprite expressionSprite;

    public override void RefreshEditorName() =>
        SetEditorName($"{npc.Stickable.Scenelet.Name} show expression {expressionSprite.Name}");

    protected override void Perform() =>
        PoolManager.Spawn(Global.ExpressionBubble, npc.Position).Setup(expressionSprite, npc.Transform);
}
