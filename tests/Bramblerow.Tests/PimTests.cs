/*
 * Follows Pim through his quest for the lost oar: his welcome, his talk, his walk to the oar and
 * his thanks, also when he is peeled off and stuck down elsewhere. Each test starts a new game,
 * moves stickers or taps as a player would, and steps the run while it watches him frame by frame.
 * The quest mark over him and the glint on the oar are read as signs of how far the quest has
 * come, and AssertLiving checks that he still moves while standing.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

/// <summary>Pim, the first of the valley's people that Tolvi meets, at the landing and wherever he is carried.</summary>
public sealed class PimTests : IDisposable
{
    private readonly Player player = Player.NewGame();

    /// <summary>
    /// Looked up at each use, so it finds him in whichever room he is now. Single also fails the
    /// test if he is missing or there are two of him.
    /// </summary>
    private static Stickable Pim => Sight.All(Cast.Pim).Single();

    private static bool ShowsQuestMark => Pim.Scenelet.GetBelow<QuestSignal>().OrMissing()
        .currentQuestSignalObject.OrMissing().IsActiveInScene;

    public void Dispose() => player.Dispose();

    private static bool Glints(Stickable sticker) =>
        sticker.Scenelet.Require<StickerWorldFocus>().focusObject.IsActiveInScene;

    [Fact]
    public void Pim_welcomes_Tolvi_then_blinks_and_breathes_under_a_quest_mark_and_types_his_words_on_screen()
    {
        Assert.Contains("pim-welcome", player.Heard);
        Assert.True(ShowsQuestMark);
        AssertLiving();

        player.Stick(Pim, (-16, -1), within: 3);
        player.Run.StepSeconds(1);
        Assert.True(ShowsQuestMark);

        player.PutSheetAway();
        player.Run.TapAt(player.OnScreen(Pim.Transform.LocalPosition + Cast.Pim.Picture.Bounds.Centre));
        player.Run.StepUntil(() => DialogueSystem.IsAnyDialogRunning, "Pim to speak");
        DialogueSystem talk = DialogueSystem.Instance;
        Assert.Equal("pim-lost-oar", talk.currentKeyID);
        // Holds each different number of visible characters seen. Words typed out bit by bit leave
        // many numbers here, while a line shown whole would add hardly any.
        HashSet<int> typed = [];
        int linesRead = 0;
        int linesEnded = 0;
        // Kept in a variable so that the same handler can be taken off again after the talk.
        Action lineEnded = () => linesEnded++;
        talk.dialogueEvents.OnLineEnd.Add(lineEnded);
        for (int frame = 0; DialogueSystem.IsAnyDialogRunning; frame++)
        {
            Assert.True(frame < 1200, "Pim never stops talking.");
            // Checked in every frame, since the bubble is animated and could stray off the screen
            // for a moment only.
            Assert.All(talk.bubbleAnim.Scenelet.GetAllBelow<UiRect>(), piece =>
                Assert.True(IsOnScreen(piece), $"{piece.Scenelet.Name} leaves the screen in frame {frame}."));
            typed.Add(talk.bubbleText.VisibleCharacters);
            // Space is tapped once for each line that has ended, so no line is cut short while it
            // is being typed. When the first ends, linesEnded is 1 and linesRead 0: one tap
            // follows, and no other until linesEnded reaches 2.
            if (linesRead < linesEnded)
            {
                linesRead++;
                player.Run.Tap(Key.Space);
            }

            player.Run.Step();
        }

        talk.dialogueEvents.OnLineEnd.Remove(lineEnded);
        Assert.True(typed.Count > 10, $"The words came {typed.Count} steps at a time.");
    }

    [Fact]
    public void Pim_walks_round_what_is_in_his_way_to_his_oar_and_thanks_Tolvi()
    {
        Vector2 home = Pim.Transform.LocalPosition;
        // The barrel stands 2.2 to the right of Pim and the oar goes down at 4.4, so the straight
        // way to it leads through the barrel.
        Stickable barrel = player.Stick(Things.Barrel, home + new Vector2(2.2f, 0), within: 0.4f);
        Box footprint = barrel.worldCollider.Bounds;

        Stickable oar = Sight.All(Things.Oar).Single();
        Assert.True(Glints(oar), "The lost oar does not glint where it lies.");
        player.Stick(oar, home + new Vector2(4.4f, 0), within: 0.4f);
        Assert.False(Glints(oar), "The oar still glints once Tolvi has taken it.");
        float farthestAside = 0;
        player.WaitUntil(
            () =>
            {
                Vector2 at = Pim.Transform.Position;
                Assert.False(footprint.Contains(at), $"Pim walks through the barrel at {at}.");
                // Pim's position is in the world but home is relative to the room, so the room's
                // centre is taken off first. With a centre at Y 100 and home at -3, Pim at 98.5 is
                // 1.5 aside.
                farthestAside = MathF.Max(farthestAside, MathF.Abs(at.Y - player.Here.Centre.Y - home.Y));
                return Sight.All(Things.Oar).Count == 0;
            },
            "Pim to take his oar");

        // At least 0.3 shows that he left the straight line, and at most 4 that he made no great
        // detour.
        Assert.InRange(farthestAside, 0.3f, 4);
        player.Completes(Quests.Oar);
        Assert.Contains("pim-thanks", player.Heard);
        Assert.False(ShowsQuestMark);
    }

    [Fact]
    public void The_oar_once_taken_and_put_down_glints_no_more_after_a_load()
    {
        Stickable oar = Sight.All(Things.Oar).Single();
        // The oar ends up only 0.6 from FerryLanding.Oar, so it is the taking, not a new place,
        // that the save has to remember.
        player.Stick(oar, FerryLanding.Oar + new Vector2(0.6f, 0), within: 0.4f);
        player.QuitAndReturn();

        Assert.False(Glints(Sight.All(Things.Oar).Single()), "The oar glints again after a load, though it was taken.");
    }

    [Fact]
    public void Pim_peeled_on_his_way_to_the_oar_carries_on_in_the_room_he_is_stuck_in()
    {
        player.Stick(Things.Oar, Pim.Transform.LocalPosition + new Vector2(4.4f, 0), within: 0.4f);
        NPCMovement legs = Pim.WorldObject.Require<NPCController>().Movement;
        // Waiting for him to move makes sure that he is peeled in the middle of his walk.
        player.Run.StepUntil(() => legs.Velocity != Vector2.Zero, "Pim to set off");

        player.Pocket(Pim);
        player.GoTo(Rooms.BeaversYard);
        player.Stick(Pim, BeaversYard.Landscape.Heart, within: 4);
        Vector2 putAt = Pim.Transform.Position;
        player.Run.StepSeconds(1);

        // His old walk must not pull him along in the new room, so after a second he stands
        // exactly where he was put, still wanting his oar.
        Assert.Equal(putAt, Pim.Transform.Position);
        Assert.True(ShowsQuestMark);
        AssertLiving();

        player.Give(Things.Oar, to: Cast.Pim);
        player.Completes(Quests.Oar);
        Assert.Equal(Rooms.BeaversYard, Sight.PlanOf(Pim));
        Assert.Contains("pim-thanks", player.Heard);
    }

    // Over one turn of his blinking, his eyes close and his chest rises and falls.
    private void AssertLiving()
    {
        Scenelet front = Pim.WorldObject.Find("front").OrMissing();
        Transform eyes = front.Find("eyes").OrMissing().Transform;
        Transform torso = front.Find("torso").OrMissing().Transform;
        List<(float Eyes, float Torso)> poses = [];
        // This moves the game on by 7.5 seconds, with a sample in each frame so that a short blink
        // is not missed.
        for (float seconds = 0; seconds < 7.5f; seconds += GameRun.FrameTime)
        {
            poses.Add((eyes.LocalScale.Y, torso.LocalScale.Y));
            player.Run.Step();
        }

        // The eyes must shrink to half their height or less at least once. The torso must swing by
        // 0.02 to 0.2: from 1 to 1.05 passes, while a still chest gives 0 and fails.
        Assert.InRange(poses.Min(pose => pose.Eyes), 0, 0.5f);
        Assert.InRange(poses.Max(pose => pose.Torso) - poses.Min(pose => pose.Torso), 0.02f, 0.2f);
    }
}
