namespace Bramblerow.Tests;

/// <summary>The archery meadow: Tansy's range, and the tent that can be pitched anywhere.</summary>
public static class Meadow
{
    // A hand takes a moment to carry an arrow over, and a moment more to let go.
    private const float ReachSeconds = 0.35f;
    private const int MostMatches = 6;

    // What a practised eye allows between letting go and the arrow's arriving: the crossbow takes it, then it flies.
    private const float LoosingSeconds = 0.7f;
    private const float ArrowSpeed = 10;
    private const float ArrowTip = 1.8f;
    private const float Reach = 0.75f;
    private const float Aim = 0.35f;

    private static readonly Vector2 Rope = ArcheryMeadow.Bell + new Vector2(0, 1.6f);
    private static readonly Vector2 Nock = ArcheryMeadow.Crossbow + new Vector2(0, -0.2f);
    private static readonly Vector2 Stance = new(-5.2f, -6.4f);

    private static MatchBoard Board => Stage.Find<MatchBoard>().OrMissing();

    public static void WinEveryArcheryPrize(this Player player)
    {
        player.GoTo(Rooms.ArcheryMeadow).Look("archery/01-meadow");
        player.TalkTo(Cast.Tansy);

        // A newcomer lets fly as soon as an arrow is on the crossbow; then practice pays.
        player.PlayMatchesUntil(Quests.ArcheryCap, isAiming: false);
        player.PlayMatchesUntil(Quests.ArcheryFlag, isAiming: true);
        player.PlayMatchesUntil(Quests.ArcheryTrophy, isAiming: true);
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_trophy_archer), "The trophy is not in the achievements.");
        player.Look("archery/05-prizes");

        player.Fetch(Things.ArcherCap, Things.TargetFlag, Things.ArcheryTrophy);
        player.TalkTo(Cast.Tansy);
    }

    /// <summary>Carries the tent to the landing, pitches it, walks in and out again.</summary>
    public static void PitchTheTent(this Player player)
    {
        // The fairies may have given Tolvi the larger tent already.
        Peelable kind = Sight.All(Things.BigTent).Count > 0 ? Things.BigTent : Things.Tent;
        player.Carry(kind, Rooms.FerryLanding, (6, 1), within: 4);
        player.Look("tent/01-pitched");
        Stickable tent = Sight.All(kind).Single();
        BaseDoor flap = tent.WorldObject.GetAllBelow<BaseDoor>().First();
        player.GoThrough(flap);
        Assert.Equal(Rooms.Tent, player.Here);
        player.Look("tent/02-inside");

        player.GoTo(Rooms.FerryLanding);
        Assert.True(player.Position.Y < tent.Transform.LocalPosition.Y, "Tolvi did not come out before the tent.");
        player.Look("tent/03-out-again");
    }

    private static void PlayMatchesUntil(this Player player, QuestData prize, bool isAiming)
    {
        for (int match = 1; !Global.Quests.IsQuestCompleted(prize); match++)
        {
            Assert.True(match <= MostMatches, $"{MostMatches} matches did not win the {prize.Name}.");
            player.PlayAMatch(isAiming);
        }
    }

    private static void PlayAMatch(this Player player, bool isAiming)
    {
        player.WalkTo(Stance);
        player.Use(Rope);
        player.Run.StepUntil(() => Board.board.Group.Alpha > 0.99f, "the clock to start");
        player.Look($"archery/02-match-{(isAiming ? "aimed" : "first")}");
        while (Board.board.Left.Text != "0")
        {
            player.Shoot(isAiming);
        }

        player.Look("archery/03-time");
        player.Settle();
    }

    private static void Shoot(this Player player, bool isAiming)
    {
        if (ReadyArrow() is not { } arrow)
        {
            player.Run.Step();
            return;
        }

        // Of arrows lying one on another, the hand takes whichever it takes.
        player.TakeSheetOut();
        player.Run.PressAt(Camera.Main.WorldToScreen(arrow.grabCollider.Transform.Position));
        player.Run.StepSeconds(ReachSeconds);
        if (Sight.All(Things.Arrow).FirstOrDefault(held => held.CurrentLocation is null) is not { } held)
        {
            player.Run.Lift();
            return;
        }

        arrow = held;
        player.Hover(arrow, player.Here.Centre + Nock);
        player.Run.StepSeconds(ReachSeconds);
        var eye = new Eye();
        player.Run.StepUntil(
            () => IsTimeUp() || (IsCrossbowFree(arrow) && (!isAiming || eye.SeesATargetComing())),
            "the moment to let go");
        player.Run.Lift();
    }

    private static bool IsTimeUp() => Board.board.Left.Text == "0";

    // One that lies still on the pile, not one in flight.
    private static Stickable? ReadyArrow() => Sight.All(Things.Arrow)
        .Where(arrow => arrow.IsInWorldMode && arrow.CanBeMoved)
        .Where(arrow => Vector2.Distance(arrow.Transform.LocalPosition, ArcheryMeadow.Arrows) < 2.5f)
        .MinBy(arrow => arrow.Transform.LocalPosition.X);

    // The last arrow has left, so that the next is not dropped on top of it.
    private static bool IsCrossbowFree(Stickable held) => Sight.All(Things.Arrow)
        .Where(arrow => arrow != held && arrow.IsInWorldMode)
        .All(arrow => Vector2.Distance(arrow.Transform.LocalPosition, Nock) > 1.5f);

    /// <summary>Follows the targets from frame to frame, and foresees where each will be.</summary>
    private sealed class Eye
    {
        private readonly Dictionary<Transform, Vector2> lastSeen = [];

        /// <summary>Whether an arrow let go now would meet a target above the crossbow.</summary>
        public bool SeesATargetComing()
        {
            Vector2 room = Room.Current.OrMissing().Transform.Position;
            bool isComing = false;
            foreach (ArrowTarget target in Stage.FindAll<ArrowTarget>().Where(target => target.Scenelet.Name == "face"))
            {
                Vector2 now = target.Transform.Position - room;
                if (lastSeen.TryGetValue(target.Transform, out Vector2 before))
                {
                    float speed = (now.X - before.X) / GameRun.FrameTime;
                    float seconds = LoosingSeconds + ((now.Y - Reach - Nock.Y - ArrowTip) / ArrowSpeed);
                    float[] ends = [.. target.Scenelet.RequireAbove<PathMovement>().points.Select(point => point.Position.X - room.X)];
                    float ahead = Bounce(now.X + (speed * seconds), ends.Min(), ends.Max());
                    isComing |= MathF.Abs(ahead - Nock.X) < Aim;
                }

                lastSeen[target.Transform] = now;
            }

            return isComing;
        }

        // The targets turn back at the ends of their rails.
        private static float Bounce(float x, float min, float max)
        {
            float span = max - min;
            float folded = Math.Abs((((x - min) % (2 * span)) + (2 * span)) % (2 * span));
            return min + (folded > span ? (2 * span) - folded : folded);
        }
    }
}
