namespace Project.MiscQuestsComponents;

/// <summary>The inside of the tent, whose side doors stay hidden until the scene opens them on its upgrade.</summary>
public sealed class TentRoom : Component
{
    public readonly KreoEvent onUpgrade = new();
    public required Scenelet leftDoor;
    public required Scenelet rightDoor;

    public void Upgrade() => onUpgrade.Raise();

    protected override void OnCreate()
    {
        leftDoor.IsActive = false;
        rightDoor.IsActive = false;
    }
}
