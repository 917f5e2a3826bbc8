/*
 * Checks path finding in a walkable area of 40 by 20 around the origin, which the constructor adds
 * to the active scene. Tests put solids, zones and planks in it, ask for a path as an array of
 * corners from start to goal, and compare the corners with the edges of the obstacles. The
 * expected numbers show that paths keep about half a unit clear of solids.
 */
using Kreo.Tests.Physics;

namespace Kreo.Tests.Navigation;

public sealed class PathTests : Yard
{
    private static readonly Vector2 West = new(-10, 0);
    private static readonly Vector2 East = new(10, 0);

    public PathTests() => Stage.ActiveScene.Add("Room").Add(new WalkableArea { Size = new Vector2(40, 20) });

    [Fact]
    public void A_path_takes_the_short_way_round_an_obstacle_for_as_long_as_it_is_solid_and_there()
    {
        Assert.Equal([West, East], Find(West, East));

        // The rock reaches from y = -2 to 6, so the short way is below it. Moved to -2, it reaches
        // from -6 to 2 and the short way is above.
        Collider rock = Solid(ColliderShape.Box(2, 8), y: 2);
        Assert.All(Find(West, East)[1..^1], corner => Assert.InRange(corner.Y, -2.6f, -2));

        rock.Transform.Position = new Vector2(0, -2);
        Assert.All(Find(West, East)[1..^1], corner => Assert.InRange(corner.Y, 2, 2.6f));
        // The check on the corners passes when there are none, so this makes sure that the path
        // does bend.
        Assert.True(Find(West, East).Length > 2);

        rock.IsTrigger = true;
        Assert.Equal([West, East], Find(West, East));
    }

    [Fact]
    public void A_path_stops_at_the_river_unless_a_plank_lies_over_it()
    {
        Solid(ColliderShape.Box(4, 30));
        // The river is longer than the area is high, so there is no way round. The path is not
        // refused but ends on the near bank, at the edge of 2 plus the clearance of 0.5.
        AssertNear(new Vector2(-2.5f, 0), Find(West, East)[^1], within: 0.05f);

        // The plank reaches from x = -3.5 to 3.5, past the clear ground at 2.5 on both banks, and
        // its width covers y from 4.5 to 5.5.
        Scenelet plank = Zone(ColliderShape.Box(7, 1), y: 5).Scenelet;
        plank.Add(new Walkway());
        Vector2[] path = Find(West, East);
        Assert.Equal(East, path[^1]);
        Assert.All(path[1..^1], corner => Assert.InRange(corner.Y, 4.5f, 5.5f));

        plank.IsActive = false;
        AssertNear(new Vector2(2.5f, 0), Find(East, West)[^1], within: 0.05f);
    }

    [Fact]
    public void The_nearest_ground_is_clear_of_obstacles_and_in_the_nearest_area()
    {
        Solid(ColliderShape.Box(4, 4));
        Stage.ActiveScene.Add("Next room", new Vector2(60, 0)).Add(new WalkableArea { Size = new Vector2(40, 20) });

        AssertNear(new Vector2(2.5f, 0), Paths.NearestGround(new Vector2(1, 0), 100), within: 0.05f);
        // From x = 35 the first room ends 15 away, at 20, and the next begins 5 away, at 40.
        AssertNear(new Vector2(40, 3), Paths.NearestGround(new Vector2(35, 3), 100), within: 0.05f);
        // The area ends at y = 10, which is 190 away and beyond the reach of 100.
        Assert.Null(Paths.NearestGround(new Vector2(0, 200), 100));
    }

    [Fact]
    public void No_path_through_a_cluttered_room_touches_anything_and_each_is_as_long_as_the_way_back()
    {
        // The fixed seed gives the same room and the same paths on every run. One more or one
        // fewer draw changes everything that is drawn after it.
        var random = new Random(4);
        float Within(float reach) => ((random.NextSingle() * 2) - 1) * reach;
        ColliderShape[] shapes =
            [ColliderShape.Circle(0.6f), ColliderShape.Box(2, 1), ColliderShape.Capsule(2, 1), Cup().Scaled(0.6f)];
        for (int i = 0; i < 40; i++)
        {
            Solid(shapes[i % shapes.Length], Within(20), Within(10)).Transform.Rotation = Within(180);
        }

        var buffer = new Collider[1];
        for (int i = 0; i < 60; i++)
        {
            Vector2[] path = Find(new Vector2(Within(20), Within(10)), new Vector2(Within(20), Within(10)));

            IEnumerable<Vector2> footsteps = path.Zip(path[1..]).SelectMany(
                leg => Enumerable.Range(0, 50).Select(step => Vector2.Lerp(leg.First, leg.Second, step / 50f)));
            // Tests 50 points on each leg with a circle of 0.4, a little less than the clearance,
            // so that rounding does not fail it. One place in the buffer is enough to learn that
            // something is touched.
            Assert.All(footsteps, foot => Assert.True(Overlaps.InCircle(foot, 0.4f, buffer).IsEmpty));
            // The way back runs between the ends of the path found, because a random start or goal
            // may lie inside an obstacle and be moved to clear ground.
            Assert.Equal(LengthOf(path), LengthOf(Find(path[^1], path[0])), tolerance: 0.01f);
        }
    }

    /// <summary>
    /// Fails the test if there is no path, so callers can index the result without checking for
    /// null.
    /// </summary>
    private static Vector2[] Find(Vector2 start, Vector2 goal) => Assert.IsType<Vector2[]>(Paths.Find(start, goal));

    private static float LengthOf(Vector2[] path) => path.Zip(path[1..], Vector2.Distance).Sum();
}
