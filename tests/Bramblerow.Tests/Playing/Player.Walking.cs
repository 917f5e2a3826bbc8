namespace Bramblerow.Tests;

// On foot, by the keys.
public sealed partial class Player
{
    private const float CornerReach = 0.25f;

    private readonly HashSet<Key> heldKeys = [];

    /// <summary>Walks there by the shortest run of open doors.</summary>
    public Player GoTo(RoomPlan goal)
    {
        for (int doors = 0; Here != goal; doors++)
        {
            if (doors > 40 || Sight.DoorTowards(goal) is not { } door)
            {
                Fail($"finds no way to {goal}");
                return this;
            }

            GoThrough(door);
        }

        return this;
    }

    public void GoThrough(BaseDoor door)
    {
        RoomPlan from = Here;
        WalkTo(door.EnterPosition - from.Centre);
        Push(door.Transform.Position - door.EnterPosition, until: () => !HasControl || Here != from, seconds: 2);
        Settle();
    }

    /// <summary>Walks round whatever is in the way, and peels aside what cannot be walked round.</summary>
    public Player WalkTo(Spot goal)
    {
        RoomPlan room = Here;
        for (int tries = 0; Here == room && Vector2.Distance(Position, goal) > 2 * CornerReach; tries++)
        {
            if (tries > 12)
            {
                Fail($"cannot get to {goal}");
            }

            if (!WalkTowards(goal) || Vector2.Distance(Position, goal) <= 2 * CornerReach)
            {
                continue;
            }

            if (Sight.ObstacleNear(Position + room.Centre) is { } obstacle)
            {
                SetAside(obstacle);
            }
        }

        return this;
    }

    /// <summary>Walks as near as the ground allows.</summary>
    /// <returns>False if the game took over on the way.</returns>
    public bool WalkTowards(Spot goal)
    {
        PutSheetAway();
        Vector2 centre = Here.Centre;
        foreach (Vector2 corner in Paths.Find(centre + Position, centre + goal) ?? [])
        {
            // Counted in frames, since a game left paused would stop a clock of game time.
            float seconds = 0.5f + (Vector2.Distance(centre + Position, corner) / 2);
            for (int frames = (int)(seconds / GameRun.FrameTime);
                 HasControl && frames > 0 && Vector2.Distance(centre + Position, corner) > CornerReach;
                 frames--)
            {
                Steer(corner - centre - Position);
            }
        }

        Steer(Vector2.Zero);
        if (HasControl)
        {
            return true;
        }

        Settle();
        return false;
    }

    /// <summary>Walks in a straight line, whatever is ahead.</summary>
    public void Push(Vector2 direction, Func<bool> until, float seconds)
    {
        PutSheetAway();
        for (float walked = 0; walked < seconds && !until(); walked += GameRun.FrameTime)
        {
            Steer(direction);
        }

        Steer(Vector2.Zero);
    }

    // Holds the nearest of the eight directions for one frame.
    private void Steer(Vector2 towards)
    {
        const float Threshold = 0.38f;
        Vector2 direction = towards.Direction();
        HoldKey(Key.D, direction.X > Threshold);
        HoldKey(Key.A, direction.X < -Threshold);
        HoldKey(Key.W, direction.Y > Threshold);
        HoldKey(Key.S, direction.Y < -Threshold);
        run.Step();
    }

    private void HoldKey(Key key, bool isHeld)
    {
        if (isHeld && heldKeys.Add(key))
        {
            Engine.Input.Press(key);
        }
        else if (!isHeld && heldKeys.Remove(key))
        {
            Engine.Input.Release(key);
        }
    }
}
