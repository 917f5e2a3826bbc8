namespace Bramblerow.Tests;

/// <summary>
/// How a person returns Rusk's shots: they watch the ball come off his racket, take a moment to see where it is
/// going, then peel their racket and stick it in the way, a little off where they meant to.
/// </summary>
/// <remarks>
/// The pace is a person's, not a machine's. A newcomer takes 0.6 s to react, as someone does who is still watching the
/// ball rather than reading it, and reckons it flies straight on, missing a ball that bounces off a side line. With
/// practice they react in 0.35 s, the reaction time of an attentive adult to something they expect, and foresee the
/// bounces. Either way the hand takes 0.35 s to reach the racket and as long again to carry it over, as in archery,
/// and lets go up to a quarter (newcomer) or a fifth (practised) of a unit off the aim: ten pixels or so on a laptop,
/// about a fingertip's width. The slips come from a seed, so that a failing rally can be played again.
/// </remarks>
public sealed class Returner(float reactionSeconds, float slip, bool foreseesBounces, int seed)
{
    private const float ReachSeconds = 0.35f;

    // Where they like to stand their racket: a couple of units in front of their goal, well inside the lines.
    private const float InFrontOfGoal = 2.5f;
    private const float InsideTheLines = 0.4f;

    private readonly Random hand = new(seed);
    private Vector2? lastSeen;
    private Vector2 heading;
    private float comingFor;

    public static Returner Newcomer => new(0.6f, 0.25f, foreseesBounces: false, seed: 9);

    public static Returner Practised => new(0.35f, 0.2f, foreseesBounces: true, seed: 33);

    private static TennisBall Ball => Stage.Find<TennisBall>().OrMissing();

    /// <summary>Looks on for a frame, and returns the ball once it has been seen coming long enough.</summary>
    public void Watch(Player player)
    {
        Vector2 now = Ball.Position;

        // The ball moves in steps of its own, which do not fall in every frame.
        if (now != lastSeen)
        {
            heading = now - (lastSeen ?? now);
            lastSeen = now;
        }

        player.Run.Step();

        // Once they have returned a ball they look for the next only when this one has crossed to Rusk's half.
        if (heading.X > 0 && now.X > Net())
        {
            comingFor = 0;
        }

        if (heading.X >= 0 || now.X < StandingLine())
        {
            return;
        }

        comingFor += GameRun.FrameTime;
        if (comingFor >= reactionSeconds)
        {
            Return(player, now, heading);
            comingFor = float.NegativeInfinity;
        }
    }

    private void Return(Player player, Vector2 seen, Vector2 moved)
    {
        if (Sight.All(Things.Racket).FirstOrDefault(IsTolvis) is not { } racket)
        {
            return;
        }

        float arrival = ArrivalHeight(seen, moved);
        var aim = new Vector2(StandingLine(), Math.Clamp(arrival - RacketMiddle(), Bottom(), Top()));
        aim += new Vector2(Slip(), Slip());

        player.Run.PressAt(Camera.Main.WorldToScreen(racket.grabCollider.Transform.Position));
        player.Run.StepSeconds(ReachSeconds);
        if (racket.CurrentLocation is not null)
        {
            player.Run.Lift();
            return;
        }

        player.Hover(racket, aim);
        player.Run.StepSeconds(ReachSeconds);
        player.Run.Lift();
        lastSeen = null;
    }

    private float Slip() => (hand.NextSingle() * 2 - 1) * slip;

    // Where the ball will cross their line: straight on for a newcomer, folded at the side lines for a practised eye.
    private float ArrivalHeight(Vector2 seen, Vector2 moved)
    {
        float height = seen.Y + ((StandingLine() - seen.X) * moved.Y / moved.X);
        if (!foreseesBounces)
        {
            return height;
        }

        float radius = Ball.Scenelet.Require<Collider>().Bounds.Size.Y / 2;
        float low = Lines().Min() + radius;
        float high = Lines().Max() - radius;
        float span = high - low;
        float folded = ((((height - low) % (2 * span)) + (2 * span)) % (2 * span));
        return low + (folded > span ? (2 * span) - folded : folded);
    }

    // The middle of the racket as it is drawn: that is what they put in the ball's way.
    private static float RacketMiddle() => Things.Racket.Picture.Bounds.Centre.Y;

    private static bool IsTolvis(Stickable racket) =>
        racket.worldObject.GetBelow<Racket>(includeInactive: true) is { isPlayerRacket: true };

    private static float Net() =>
        (Side<TennisGoal>(box => box.Max.X) + Stage.FindAll<TennisWall>().Max(wall => Bounds(wall).Min.X)) / 2;

    private static float StandingLine() => Side<TennisGoal>(box => box.Max.X) + InFrontOfGoal;

    // The lowest and the highest they would stand the racket's foot.
    private static float Bottom() => Lines().Min() + InsideTheLines;

    private static float Top() => Lines().Max() - InsideTheLines;

    // The inner edges of the two walls along the side lines.
    private static float[] Lines()
    {
        Box[] sides = [.. Stage.FindAll<TennisWall>().Select(Bounds).Where(box => box.Size.X > box.Size.Y)];
        float middle = sides.Average(box => box.Centre.Y);
        return [.. sides.Select(box => box.Centre.Y < middle ? box.Max.Y : box.Min.Y)];
    }

    private static float Side<T>(Func<Box, float> edge)
        where T : Component => edge(Bounds(Stage.Find<T>().OrMissing()));

    private static Box Bounds(Component side) => side.Scenelet.Require<Collider>().Bounds;
}
