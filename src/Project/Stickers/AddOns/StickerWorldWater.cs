namespace Project;

/// <summary>A world face with two looks: one for dry land and one for when it is put on water.</summary>
public sealed class StickerWorldWater : Component
{
    public required Scenelet groundObject;
    public required Scenelet waterObject;

    private readonly Collider[] hits = new Collider[100];

    private Stickable Stickable => field ??= Scenelet.RequireAbove<Stickable>();

    protected override void OnCreate() => Stickable.onPlaced += OnPlaced;

    protected override void OnDestroy() => Stickable.onPlaced -= OnPlaced;

    private void OnPlaced()
    {
        bool isOnWater = false;
        foreach (Collider hit in Overlaps.AtPoint(Transform.Position, hits))
        {
            isOnWater |= hit.Scenelet.Get<WaterTag>() is not null;
        }

        waterObject.IsActive = isOnWater;
        groundObject.IsActive = !isOnWater;
    }
}
