/*
 * Gathers the colliders below the sticker once, on creation, and switches them all together
 * whenever RoomCulling checks the room, after a placing or a change of current room.
 */
namespace Project.Optimization;

/// <summary>Keeps a sticker's colliders on only in the current room.</summary>
public sealed class StickerOptimizer : RoomCulling
{
    private List<Collider> colliders = [];

    protected override Stickable Stickable => field ??= Scenelet.Require<Stickable>();

    protected override void OnCreate()
    {
        base.OnCreate();
        colliders = Scenelet.GetAllBelow<Collider>();
    }

    protected override void SetCulled(bool isCulled)
    {
        foreach (Collider collider in colliders)
        {
            collider.IsEnabled = !isCulled;
        }
    }
}
