namespace Kreo.Tests.Physics;

/// <summary>A running scene, and short ways to put walls, zones and bodies into it.</summary>
public abstract class Yard : IDisposable
{
    protected GameRun Run { get; } = GameRun.Of(_ => { });

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Collider Solid(ColliderShape shape, float x = 0, float y = 0) =>
        Stage.ActiveScene.Add("Solid", new Vector2(x, y)).Add(new Collider { Shape = shape });

    protected static Collider Zone(ColliderShape shape, float x = 0, float y = 0) =>
        Stage.ActiveScene.Add("Zone", new Vector2(x, y)).Add(new Collider { Shape = shape, IsTrigger = true });

    /// <summary>A round body, one unit across.</summary>
    protected static Body Ball(float x = 0, float y = 0)
    {
        Scenelet ball = Stage.ActiveScene.Add("Ball", new Vector2(x, y));
        Body body = ball.Add(new Body());
        ball.Add(new Collider { Shape = ColliderShape.Circle(0.5f) });
        return body;
    }

    /// <summary>A ball that, like the hero, is given its velocity afresh in every step.</summary>
    protected static Body Walker(Vector2 velocity, float x = 0, float y = 0)
    {
        Body body = Ball(x, y);
        body.Scenelet.Add(new Legs(body, velocity));
        return body;
    }

    /// <summary>A cup six units wide and high, open at the top, with sides and a bottom one unit thick.</summary>
    protected static ColliderShape Cup() => ColliderShape.Polygon(
        new(-3, -3), new(3, -3), new(3, 3), new(2, 3), new(2, -2), new(-2, -2), new(-2, 3), new(-3, 3));

    protected static void AssertNear(Vector2 expected, Vector2? actual, float within = 0.01f) =>
        Assert.True(actual is { } point && Vector2.Distance(expected, point) <= within, $"{actual} is not {expected}");

    private sealed class Legs(Body body, Vector2 velocity) : Component
    {
        protected override void OnPhysicsStep() => body.Velocity = velocity;
    }
}
