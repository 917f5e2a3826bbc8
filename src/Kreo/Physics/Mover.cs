namespace Kreo.Physics;

/// <summary>Takes a body through one step, sliding it along whatever is in its way.</summary>
internal sealed class Mover(ColliderGrid grid, CollisionRules rules, Meetings meetings)
{
    // Short enough that nothing gets through a wall between two looks.
    private const float LongestStride = 0.15f;
    private const int MostStrides = 64;
    private const int MostPushes = 12;

    // An overlap this slight is rounding.
    private const float Slop = 0.001f;

    // Whatever overlapped the body before it moved was put or walked onto it. The body is eased out of those, against
    // the resistance of all the others, so that a tree stood on its toes cannot shove it through a wall.
    private readonly List<Collider> intruders = [];

    public void Move(Body body)
    {
        EaseOutOfIntruders(body);

        float distance = body.Velocity.Length() * Clock.PhysicsStep;
        int strides = Math.Min((int)MathF.Ceiling(distance / LongestStride), MostStrides);
        for (int i = 0; i < strides; i++)
        {
            Stride(body, body.Velocity * (Clock.PhysicsStep / strides));
        }
    }

    private void EaseOutOfIntruders(Body body)
    {
        intruders.Clear();
        Vector2 wayOut = Vector2.Zero;
        while (FindDeepest(body, 2 * Slop) is { } clash)
        {
            intruders.Add(clash.Meeting.Other);
            wayOut += clash.WayOut;
            Meet(body, clash.Meeting);
        }

        if (intruders.Count > 0)
        {
            Stride(body, wayOut.NoLongerThan(LongestStride));
        }
    }

    private void Stride(Body body, Vector2 stride)
    {
        Vector2 start = body.Position;
        body.MoveTo(start + stride);
        for (int i = 0; i < MostPushes; i++)
        {
            // Deepest first: the wall's face then clears the body before the joint with the next wall can snag it.
            if (FindDeepest(body, Slop) is not { } clash)
            {
                return;
            }

            body.MoveTo(body.Position + clash.WayOut);
            Meet(body, clash.Meeting);
        }

        // Pushed to and fro without end, it is in a gap too narrow for it.
        body.MoveTo(start);
        body.Velocity = Vector2.Zero;
    }

    private void Meet(Body body, Meeting meeting)
    {
        body.Velocity -= meeting.Normal * MathF.Min(0, Vector2.Dot(body.Velocity, meeting.Normal));
        meetings.Add(meeting);
    }

    private Clash? FindDeepest(Body body, float deeperThan)
    {
        grid.CatchUp();
        Clash? deepest = null;
        foreach (Collider own in body.Colliders)
        {
            foreach (Collider other in grid.Near(own.Bounds))
            {
                if (!rules.Blocks(own, other) || intruders.Contains(other))
                {
                    continue;
                }

                (float gap, Vector2 normal) = own.Figure.SeparationFrom(other.Figure);
                if (-gap > deeperThan)
                {
                    deeperThan = -gap;
                    deepest = new Clash(new Meeting(own, other, IsSolid: true, normal), normal * -gap);
                }
            }
        }

        return deepest;
    }

    private readonly record struct Clash(Meeting Meeting, Vector2 WayOut);
}
