/*
 * Follows one sticker through being peeled, dropped, unfolded, placed, pinned, saved and
 * destroyed. Each test starts with a rock at Home in the middle room. Drop grabs it and releases
 * it with the animation but does not wait, so a test can step the run and catch the sticker
 * between release and placement, or call Settle when only the end matters.
 */
namespace Project.Tests.StickersSystem;

public sealed class StickableTests : IDisposable
{
    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");
    private static readonly Vector2 Home = new(3, 2);

    private readonly TestGame game = new(world => world.Sticker(Rock, Home));

    /// <summary>
    /// Looked up at each use, so it finds the new object after a load. It throws once the rock is
    /// gone or there are two.
    /// </summary>
    private static Stickable Sticker => TestGame.All(Rock).Single();

    /// <summary>
    /// Falls to 0 when the sticker is fully unfolded.
    /// </summary>
    private static float Fold => Sticker.StickerSpriteRenderer.Material.GetFloat(Material.FoldAmount);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_peeled_sticker_is_flat_harmless_in_no_location_and_in_the_album()
    {
        Sticker.Grab();

        Assert.Equal((true, false), (Sticker.StickerObject.IsActive, Sticker.WorldObject.IsActive));
        Assert.Null(Sticker.CurrentLocation);
        // Without a location the local position is a world position, hence the room's own position
        // is added to Home.
        Assert.Equal(game.World.Middle.Transform.Position + Home, Sticker.Transform.LocalPosition);
        Assert.True(Sticker.worldCollider.IsTrigger);
        Assert.True(Sticker.Modified);
        Assert.Equal([Rock], Global.Album.UnlockedStickers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_sticker_unfolds_out_of_reach_and_then_takes_its_face(bool staysFlat)
    {
        int placements = 0;
        Sticker.onPlaced += () => placements++;
        Drop(game.World.Middle, staysFlat);

        // After 41 frames the fold is nearly but not quite 0 and the sticker is still locked. It
        // is placed by frame 43, so a change to the length of the animation has to change both
        // steps.
        game.Run.Step(41);
        Assert.Equal((0, false, true), (placements, Sticker.CanBeMoved, Sticker.IsInStickerMode));
        Assert.InRange(Fold, 0.001f, 0.05f);

        game.Run.Step(2);
        Assert.Equal((1, true, staysFlat), (placements, Sticker.CanBeMoved, Sticker.IsInStickerMode));
        Assert.Equal((0, false), (Fold, Sticker.IsOnUnfoldingAnimation));
        Assert.False(Sticker.worldCollider.IsTrigger);
        // Only a sticker that stands up lands with a hit; one that stays flat makes no such sound.
        Assert.Equal(!staysFlat, TestGame.IsSounding(Audios.GoodHit));
    }

    [Fact]
    public void A_pin_outlasts_a_placement()
    {
        Drop(game.World.Middle);
        // Pins the sticker while it is still unfolding. Placement normally makes a sticker movable
        // again, and that must not undo the pin.
        Sticker.SetCanBeMoved(false);
        game.Settle();
        Assert.False(Sticker.CanBeMoved);

        Sticker.SetCanBeMoved(true);
        Assert.True(Sticker.CanBeMoved);
    }

    [Fact]
    public void Lifted_again_before_it_settles_it_stays_flat_in_the_hand_and_is_solid_once_put_down()
    {
        Drop(game.World.Middle);
        // Interrupts the unfolding. What is left of it must not stand the sticker up in the hand,
        // nor upset the next placement.
        Sticker.Grab();
        game.Settle();
        Assert.True(Sticker.IsInStickerMode);

        game.Move(Sticker, game.World.Middle);
        Assert.False(Sticker.worldCollider.IsTrigger);
    }

    [Fact]
    public void Destroyed_before_it_settles_it_is_never_placed()
    {
        // The failure is raised from inside the run if the placement is announced after all.
        Sticker.onPlaced += () => Assert.Fail("It was placed.");
        Drop(game.World.Middle);
        InstancedStickersManager.Instance.DestroySticker(Sticker, saveDestroyedSticker: false);
        game.Settle();

        Assert.False(TestGame.IsSounding(Audios.GoodHit));
    }

    [Fact]
    public void In_the_sheet_it_takes_the_sheets_scale_and_layers_and_pushes_nobody()
    {
        game.World.Sheet.stickerScale = 1.5f;
        List<float> scales = [];
        Sticker.onScaleChanged += scales.Add;

        // Gives the sticker the sheet's scale before it is moved there. The move then finds
        // nothing to change, so 1.5 is announced once and not twice.
        Sticker.StartAnimationLocationScale(isInStickerSheet: true, game.World.Sheet);
        game.Move(Sticker, game.World.Sheet);
        Assert.Equal((new Vector2(1.5f), true, SortingLayer.Sticker, game.World.Sheet.LayerMask), Looks());

        game.Move(Sticker, game.World.Middle);
        Assert.Equal((Vector2.One, false, SortingLayer.Top, game.World.Middle.LayerMask), Looks());
        Assert.Equal([1.5f, 1], scales);

        // Collects the four values in one tuple so that sheet and room are compared in the same
        // way.
        static (Vector2, bool, SortingLayer, Layer) Looks() => (
            Sticker.Transform.LocalScale,
            Sticker.worldCollider.IsTrigger,
            Sticker.StickerSpriteRenderer.sortingLayer,
            Sticker.grabCollider.Scenelet.Layer);
    }

    [Fact]
    public void A_held_sticker_is_saved_where_it_was_lifted_from()
    {
        Sticker.Grab();
        // Far from where it was lifted, so a save that used the current position would be noticed.
        Sticker.Move(new Vector2(500, 500));
        game.SaveAndRestart();

        Assert.Equal(new StickerPlace(game.World.Middle, Home, IsFlat: false), Sticker.RestingPlace);
    }

    [Fact]
    public void A_sticker_that_is_still_unfolding_is_saved_with_the_face_it_is_about_to_take()
    {
        // While it unfolds the sticker is still in its flat mode, so the save has to go by the
        // face asked for in the release.
        Drop(game.World.East);
        game.SaveAndRestart();

        Assert.True(Sticker.IsInWorldMode);
        Assert.True(Sticker.IsIn(game.World.East));
    }

    [Fact]
    public void Only_a_change_of_state_is_announced_and_only_a_state_above_zero_needs_saving()
    {
        List<int> states = [];
        Sticker.onStateChanged += states.Add;

        Sticker.SetNewState(2);
        Sticker.SetNewState(2);
        Assert.True(Sticker.Modified);

        Sticker.ResetModified();
        // Going back to 0 is announced as a change but does not mark the sticker as modified.
        Sticker.SetNewState(0);
        Assert.False(Sticker.Modified);
        Assert.Equal([2, 0], states);
    }

    /// <summary>
    /// Returns while the sticker is still unfolding, so the caller has to step or settle the run to
    /// see it placed.
    /// </summary>
    private static void Drop(Room room, bool isFlat = false)
    {
        Sticker.Grab();
        Sticker.Release(
            room,
            room.Transform.Position,
            isFlat,
            isWorldPosition: true,
            stickAnimation: true,
            shakeAnimationOnPlaced: true,
            useSfx: true);
    }
}
