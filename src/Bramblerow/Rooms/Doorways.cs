namespace Bramblerow;

/// <summary>Makes doors of every kind, at a room's edge or in the middle of it.</summary>
public static class Doorways
{
    private const float Depth = 1;
    private const float ArrivalDistance = 2.2f;

    // The HUD's buttons stand in the screen's top right corner, and Tolvi stands up from where he arrives: one who
    // comes in at the top, towards the right, is let in further, to stand clear below them.
    private const float ArrivalBelowTheButtons = 6;
    private const float ButtonsBeginAlong = 9;

    /// <summary>The way that someone leaving by this side walks.</summary>
    public static Vector2 Outward(this Side side) => side switch
    {
        Side.North => Vector2.UnitY,
        Side.East => Vector2.UnitX,
        Side.South => -Vector2.UnitY,
        _ => -Vector2.UnitX,
    };

    /// <summary>Puts a door in a gap of the room's border.</summary>
    public static T Doorway<T>(this Scenelet room, T door, Exit exit)
        where T : BaseDoor
    {
        Vector2 outward = exit.Side.Outward();
        Vector2 along = outward.X == 0 ? Vector2.UnitX : Vector2.UnitY;
        Vector2 edge = outward * (RoomPlan.Size - new Vector2(Depth / 2)) / 2;
        return room.Doorway(door, edge + (along * exit.Along), exit.Side, exit.Width + 1, Arrival(exit));
    }

    /// <summary>Puts a door anywhere. It is entered by walking towards the given side.</summary>
    public static T Doorway<T>(this Scenelet parent, T door, Spot at, Side side, float width)
        where T : BaseDoor => parent.Doorway(door, at, side, width, ArrivalDistance);

    private static float Arrival(Exit exit) =>
        exit is { Side: Side.North, Along: > ButtonsBeginAlong } ? ArrivalBelowTheButtons : ArrivalDistance;

    private static T Doorway<T>(this Scenelet parent, T door, Spot at, Side side, float width, float distance)
        where T : BaseDoor
    {
        Scenelet trigger = parent.Area($"door-{side}", ColliderShape.Box(Depth, width), at).Scenelet;
        trigger.Transform.LocalRotation = (-side.Outward()).Angle();

        // A sticker dropped where Tolvi arrives lies flat, so that he never arrives inside a boulder.
        Scenelet arrival = trigger.Child("arrival");
        arrival.Add(new Collider { Shape = ColliderShape.Circle(0.9f), IsTrigger = true });

        door.enterOffset = distance;
        door.blockArea = arrival.Transform;
        return trigger.Add(door);
    }
}
