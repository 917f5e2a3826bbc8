namespace Project.Map.Doors;

/// <summary>A place to arrive at, which leads nowhere itself.</summary>
public sealed class ExitOnlyDoor : BaseDoor
{
    protected override bool isValid => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        Room = Scenelet.GetAbove<Room>();
    }

    protected override void TryTeleport()
    {
    }
}
