/*
 * Tries the hand at its edges: quick drops, lost control, the rim of the sheet, open windows,
 * covered stickers and a game closed in mid drag. xUnit makes a new instance for each case, so
 * each one starts in a fresh valley with a crate and a pumpkin, and Dispose ends its player. The
 * tests mostly act through the pointer and keys, let the game run on, and then read the sticker's
 * resting place or the state of the hand.
 */
namespace Bramblerow.Tests;

public sealed class HandTests : IDisposable
{
    /// <summary>
    /// These places are measured from the middle of the room, so Here.Centre is added wherever a
    /// world position is wanted.
    /// </summary>
    private static readonly Vector2 CrateHome = new(-2, 1);
    private static readonly Vector2 FreeGround = new(7, 1);
    private static readonly Vector2 Sea = new(2, -5.5f);

    private readonly Player player = Player.InEmptyValley(valley =>
    {
        valley[Rooms.FerryLanding].Sticker(Things.Crate, CrateHome);
        valley[Rooms.FerryLanding].Sticker(Things.Pumpkin, (-5.5f, 1));
    });

    private static PlayerController Hub => Global.CurrentPlayer;

    private GameRun Run => player.Run;

    /// <summary>
    /// Looked up anew at each use, so after a reopening it gives the crate of the new session. A
    /// test that follows one crate through its moves keeps it in a local.
    /// </summary>
    private Stickable Crate => Sight.All(Things.Crate).Single(sticker => sticker.RestingPlace.Location == Room.Current);

    private Stickable Pumpkin => Sight.InThisRoom().Single(sticker => sticker.Definition == Things.Pumpkin);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_drop_is_rated_where_the_finger_lifts_however_fast_it_got_there()
    {
        Stickable crate = Crate;
        player.Peel(crate);
        player.Hover(crate, player.Here.Centre + FreeGround);

        // No step is run between the move and the lift, so the drop must be judged by the pointer
        // and not by where the crate last hung, over free ground.
        Engine.Input.MovePointer(player.OnScreen(Sea));
        Run.Lift();
        player.Settle();

        Assert.True(crate.IsInStickerMode);
        // The crate may come to lie up to one unit lower than the finger, from -6.5 to -5.5, but
        // not higher.
        Assert.InRange(crate.Transform.LocalPosition.Y, Sea.Y - 1, Sea.Y);
    }

    [Fact]
    public void Losing_control_sends_the_held_sticker_home_and_puts_the_sheet_away()
    {
        Stickable crate = Crate;
        player.Peel(crate);
        Run.SlideTo(new Vector2(Screen.Width / 2f, 60));
        Run.StepSeconds(0.5f);
        // Makes sure that the crate is held over the sheet when control is lost, or the test would
        // show less than its name says.
        Assert.True(Hub.HeroHandController.IsInStickerSheet);

        Hub.Deactivate("cutscene", deactivateUI: false);
        Run.StepSeconds(1);

        Assert.False(Hub.IsInStickerMode || Global.StickerSheet.IsStickerSheetOpen);
        Assert.Equal(new StickerPlace(Room.Current.OrMissing(), CrateHome, IsFlat: false), crate.RestingPlace);
        // A sticker on the sheet has the sheet's scale, so going home must also give it back its
        // full size.
        Assert.Equal(Vector2.One, crate.Transform.Scale);
        Assert.True(Screen.IsCursorVisible);
    }

    [Fact]
    public void A_sticker_goes_onto_the_sheet_only_where_it_lies_wholly_on_the_paper()
    {
        Stickable crate = Crate;
        player.Peel(crate);
        Run.SlideTo(new Vector2(Screen.Width / 2f, 60));
        Run.StepSeconds(0.5f);
        Box paper = Global.StickerSheet.Collider.Bounds;
        // The crate's middle is put a quarter of its width inside the left edge. Half its width
        // lies to the left of the middle, so about a quarter hangs over: of a width of 2, about
        // 0.5.
        player.Hover(crate, new Vector2(paper.Min.X + (crate.grabCollider.Bounds.Width / 4), paper.Centre.Y));
        Run.Step(7);
        // With the finger still on the sheet, the refusal that follows can only be due to the
        // overhang.
        Assert.True(Hub.HeroHandController.IsInStickerSheet, "The finger left the sheet.");

        // Hanging over the paper's edge, it is refused and goes home.
        Run.Lift();
        player.Settle();
        Assert.Equal(new StickerPlace(Room.Current.OrMissing(), CrateHome, IsFlat: false), crate.RestingPlace);

        // Dropped where it may go, it lies within the drawing of the paper.
        player.Pocket(crate);
        Box drawn = Onlooker.Pictured(Global.StickerSheet.stickerSheetGraphic.Scenelet);
        Box seen = Onlooker.Pictured(crate.Scenelet);
        // Two opposite corners inside the upright box mean that the whole crate is inside.
        Assert.True(drawn.Contains(seen.Min) && drawn.Contains(seen.Max), $"The crate, at {seen}, hangs off {drawn}.");
    }

    [Fact]
    public void A_sticker_that_is_destroyed_in_the_hand_leaves_it_free()
    {
        Stickable crate = Crate;
        player.Peel(crate);

        // The crate goes while the button is still down, so the lift comes with nothing left to
        // drop.
        InstancedStickersManager.Instance.DestroySticker(crate, saveDestroyedSticker: true);
        Run.Step(2);
        Run.Lift();

        // Sticking another sticker shows that the hand no longer holds on to the lost one.
        Assert.True(player.Stick(Pumpkin, FreeGround).IsInWorldMode);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("map")]
    [InlineData("options")]
    public void Nothing_is_peeled_while_the_game_is_paused_or_a_window_is_open(string window)
    {
        // The hand must be out before the window opens, or nothing could be peeled in any case.
        player.TakeSheetOut();
        switch (window)
        {
            case "pause":
                // Pausing and going on again leaves the pause window open, which the assertion
                // below relies on.
                Run.Engine.SetPaused(true);
                Run.Engine.SetPaused(false);
                break;
            case "map":
                // The map has to be enabled before its key opens it.
                Global.MapUiController.EnableMap(true);
                Run.Tap(Key.M);
                break;
            default:
                // Not one that takes control of the player.
                Global.Options.Open();
                break;
        }

        Run.StepSeconds(0.4f);
        // Without an open window and a ready hand, the last assertion would pass for the wrong
        // reason.
        Assert.True(Global.Menus.IsAnyMenuActive && Hub.IsInStickerMode, $"The {window} did not open over the hand.");

        // The window may cover the pointer, but not the keys.
        Run.PointAt(player.OnScreen(CrateHome));
        Selection.Clear();
        Run.Press(Key.Space);
        Run.Step(2);

        // Space must not have closed the window either, since then the hand would have been tried
        // without it.
        Assert.True(Global.Menus.IsAnyMenuActive);
        Assert.False(Hub.HeroHandController.IsGrabbingSticker);
    }

    // The hand reaches a little beyond the finger, so a player who finds a button over the middle of a sticker
    // presses on what shows of it.
    [Fact]
    public void A_sticker_left_under_a_button_is_taken_by_what_shows_of_it()
    {
        Stickable crate = Crate;
        player.Peel(crate);
        // The grab collider does not sit at the crate's origin. Taking the difference away puts
        // the collider under the button: with a rise of (0, 0.5), the origin hovers 0.5 below the
        // button's middle.
        Vector2 rise = crate.grabCollider.Transform.Position - crate.Transform.Position;
        Box pause = Stage.FindAll<Button>().Single(button => button.Scenelet.Name == "pause").Rect.ScreenBounds;
        player.Hover(crate, Camera.Main.ScreenToWorld(pause.Centre) - rise);
        Run.Lift();
        player.Settle();
        // Had the crate been sent elsewhere, the second peel would be an ordinary one and prove
        // nothing.
        Assert.True(
            pause.Contains(Camera.Main.WorldToScreen(crate.grabCollider.Transform.Position)),
            "The crate was not left under the pause button.");

        player.Peel(crate);

        Assert.Equal(crate, Hub.HeroHandController.GrabbedSticker);
        // A press that landed on the button would have paused the game.
        Assert.False(PauseController.IsPaused);
    }

    [Fact]
    public void Closing_the_window_mid_drag_saves_the_sticker_where_it_was_lifted()
    {
        Stickable crate = player.Stick(Crate, FreeGround, within: 0);
        // Read before the second peel, since this is the place to be saved and not the one over
        // the sea.
        Vector2 place = crate.Transform.LocalPosition;
        player.Peel(crate);
        player.Hover(crate, player.Here.Centre + Sea);

        // The crate is still in the hand here: no lift comes before the game closes.
        player.Reopen();

        Assert.Equal(new StickerPlace(Room.Current.OrMissing(), place, IsFlat: false), Crate.RestingPlace);
    }

    /// <summary>
    /// The sizes run from wide to upright, as a sheet that fits one shape of window may overflow
    /// another.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(540, 960)]
    [InlineData(1680, 600)]
    public void The_sheet_fits_the_window_before_and_after_it_grows(int width, int height)
    {
        Run.Resize(width, height);
        player.Settle();
        Stickable crate = Crate;
        player.Pocket(crate);
        Box small = Global.StickerSheet.Collider.Bounds;
        // Pocketing shrinks the crate to the scale that the sheet sets.
        Assert.Equal(Global.StickerSheet.stickerSheet.StickerScale, crate.Transform.LocalScale.X, tolerance: 0.01f);

        Global.StickerSheet.UpgradeStickerSheet();
        // Reopening after the upgrade means that the larger sheet has to come out of the save.
        player.Reopen();
        // The size is set again so that both sheets are measured in the same window.
        Run.Resize(width, height);
        player.OpenSheet();

        Box grown = Global.StickerSheet.Collider.Bounds;
        Assert.True(grown.Width > small.Width);
        // The grown sheet must leave some of the width and more than half of the height to the
        // world.
        Assert.True(grown.Width < Camera.Main.View.Width && grown.Height < Camera.Main.View.Height / 2);
        // Assert.Single shows that the pocketed crate came through the upgrade and the reopening,
        // and sticking it shows that it can still be taken off.
        Assert.True(player.Stick(Assert.Single(Sight.OnSheet()), CrateHome).IsInWorldMode);
    }
}
