namespace Project.BasicCraftingSystem;

/// <summary>
/// A place where a character turns stickers into others, one job at a time. Each recipe is made once a game, and its
/// key is kept to say so.
/// </summary>
public abstract class CraftingStation : Component
{
    public required StateKeysController stateKeysController;
    public required NPCController npcCrafter;
    public required Sequencer startCraftingSequence;

    protected Room Room => field ??= Scenelet.RequireAbove<Room>();

    protected bool IsCrafterAvailable => npcCrafter.Stickable.IsInWorldMode && npcCrafter.Stickable.IsIn(Room);

    protected bool IsCrafting { get; private set; }

    protected void StartCrafting(Action finish)
    {
        IsCrafting = true;
        startCraftingSequence.PlaySequence(() =>
        {
            IsCrafting = false;
            finish();
        });
    }

    protected void SpawnResult(StickerDefinition result, Vector2 position, bool isFlat) => InstancedStickersManager
        .Instance.SpawnSticker(result, position)
        .Setup(Room, position, state: 0, isFlat, isWorldPosition: true, stickAnimation: false);
}
