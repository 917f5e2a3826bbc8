/*
 * Checks that hats, clothing and flags are put on, swapped, saved and given back in the same way.
 * GameWith builds a world with one wardrobe in the middle room, and Controller wires the
 * controller for the chosen slot to it. The tests drop stickers on the wardrobe and read the
 * outcome from Shown, Keys and LyingAbout, which search the current stage at each use and so still
 * work after SaveAndRestart. Plain is the default in each slot, so the first swap gives back
 * "plain".
 */
namespace Project.Tests.StickersSystem;

public sealed class CustomizationTests
{
    /// <summary>
    /// The three looks differ in size so that an assertion on Shown can tell which sticker is worn.
    /// </summary>
    private static readonly Sprite PlainLook = Sprite.Rectangle(1, 1);
    private static readonly Sprite RedLook = Sprite.Rectangle(2, 2);
    private static readonly Sprite BlueLook = Sprite.Rectangle(3, 3);
    private static readonly StickerDefinition Plain = Wearable("plain", PlainLook);
    private static readonly StickerDefinition Red = Wearable("red", RedLook);
    private static readonly StickerDefinition Blue = Wearable("blue", BlueLook);
    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");

    /// <summary>
    /// Public because the public theory methods take it as a parameter.
    /// </summary>
    public enum Slot
    {
        Hat,
        Clothing,
        Flag,
    }

    /// <summary>
    /// A new Slot value joins the theories by itself, but Controller would build a FlagController
    /// for it until it gets an arm of its own.
    /// </summary>
    public static TheoryData<Slot> Slots => [.. Enum.GetValues<Slot>()];

    private static Scenelet Wardrobe => Stage.Find<StickerContainer>().OrMissing().Scenelet;

    private static StateKeysController Keys => Wardrobe.Require<StateKeysController>();

    /// <summary>
    /// Null stands for nothing worn, whether the renderer is missing or only switched off.
    /// </summary>
    private static Sprite? Shown =>
        Wardrobe.GetBelow<SpriteRenderer>() is { IsEnabled: true } worn ? worn.sprite : null;

    /// <summary>
    /// Sorted by name, so the order in which the stage finds stickers does not matter. Repeats are
    /// kept, so a sticker given back twice would show up as a failure.
    /// </summary>
    private static string[] LyingAbout => [.. Stage.FindAll<Stickable>().Select(each => each.Definition.Name).Order()];

    [Theory]
    [MemberData(nameof(Slots))]
    public void Each_swap_gives_back_what_was_worn_and_a_load_puts_the_last_on_again(Slot slot)
    {
        using TestGame game = GameWith(slot);

        game.Spawn(Red, game.World.Middle);
        Assert.Equal(["plain"], LyingAbout);

        game.Spawn(Blue, game.World.Middle);
        // The container accepts Rock, but Rock has no hat, cloth or flag part. It must therefore
        // stay on the ground and leave Blue on.
        game.Spawn(Rock, game.World.Middle);
        game.SaveAndRestart();
        Assert.Equal(BlueLook, Shown);
        Assert.Equal(["plain", "red", "rock"], LyingAbout);

        // Puts on the very sticker that the first swap gave back, so Plain leaves the list and
        // Blue takes its place there.
        game.Move(TestGame.All(Plain).Single(), game.World.Middle);
        Assert.Equal(PlainLook, Shown);
        Assert.Equal(["blue", "red", "rock"], LyingAbout);
    }

    [Theory]
    [MemberData(nameof(Slots))]
    public void A_saved_id_that_no_longer_exists_is_reported_and_does_not_hinder_the_next_swap(Slot slot)
    {
        using TestGame game = GameWith(slot);
        // Leaves a save whose only key matches no known definition. Red still gets "plain" in
        // return afterwards, so the slot has gone back to its default.
        Keys.Clear();
        Keys.SetStateKey("lost-item");

        game.SaveAndRestart();
        game.Run.ExpectError("lost-item");
        game.Spawn(Red, game.World.Middle);

        // The unknown id must be gone too, not saved along beside the new one.
        Assert.Equal([Red.Id], Keys.StateKeysList);
        Assert.Equal(["plain"], LyingAbout);
    }

    [Fact]
    public void A_pole_with_several_saved_flags_flies_the_last_and_gives_back_the_rest()
    {
        using TestGame game = GameWith(Slot.Flag);
        // Writes Red's id straight into the keys, past the controller, so that the load meets a
        // flag no swap has put on.
        Keys.SetStateKey(Red.Id);

        game.SaveAndRestart();

        Assert.Equal(RedLook, Shown);
        Assert.Equal([Red.Id], Keys.StateKeysList);
        Assert.Equal(["plain"], LyingAbout);
    }

    [Fact]
    public void A_hat_can_be_forced_on_and_taken_off_once()
    {
        using TestGame game = GameWith(Slot.Hat);
        HatsController hats = Wardrobe.Require<HatsController>();
        hats.wearListeners = [new(Red), new(Blue)];
        List<string> heard = [];
        Array.ForEach(hats.wearListeners, listener => listener.onWear.Add(() => heard.Add(listener.hat.Name)));

        // Forcing a hat on gives nothing back: at the end only "red" lies about, not "plain".
        hats.ForceHat(Red);
        hats.DropCurrentHat();
        // The second drop finds a bare head and must not hand out another red hat.
        hats.DropCurrentHat();

        Assert.Null(Shown);
        Assert.Equal(["red"], heard);
        Assert.Equal(["red"], LyingAbout);
    }

    /// <summary>
    /// Carries all three wearable parts, so one definition serves every slot. The same look fills
    /// front, back and each body part, so whichever sprite a controller picks, Shown sees the same
    /// one.
    /// </summary>
    private static StickerDefinition Wearable(string name, Sprite look) => TestStickers.Thing(name, sticker =>
    {
        var body = new BodySprites(look, look, look, look, look, look, look);
        sticker.Scenelet.Add(new HatSticker { stickable = sticker, frontSprite = look, backSprite = look });
        sticker.Scenelet.Add(new ClothSticker { stickable = sticker, frontSprites = body, backSprites = body });
        sticker.Scenelet.Add(new FlagSticker { stickable = sticker, flagSprite = look });
    });

    private static TestGame GameWith(Slot slot) => new(world =>
    {
        world.Knows(Plain, Red, Blue, Rock);
        Scenelet wardrobe = TestWorld.Area(world.Middle, default);
        wardrobe.Add(Controller(slot, wardrobe));
    });

    private static Component Controller(Slot slot, Scenelet wardrobe)
    {
        StateKeysController keys = TestWorld.Keys(wardrobe);
        var container = wardrobe.Add(new StickerContainer { targetDefinitions = [Plain, Red, Blue, Rock] });
        // Stands six units to the side, so what is given back comes down away from the spot where
        // the tests drop stickers.
        SimpleStickerSpawner spawner = wardrobe.Child("spawner", new Vector2(6, 0)).Add(new SimpleStickerSpawner());
        SpriteRenderer worn = wardrobe.Child("worn").Add(new SpriteRenderer());
        // One renderer plays every body part, which lets Shown read a single sprite whatever the
        // slot.
        var body = new BodySpriteRenderers(wardrobe.Transform, worn, worn, worn, worn, worn, worn, worn);
        return slot switch
        {
            Slot.Hat => new HatsController
            {
                stateKeysController = keys,
                container = container,
                stickerSpawner = spawner,
                notHatStickerSpawner = spawner,
                frontHatRenderer = worn,
                backHatRenderer = worn,
                defaultHat = Plain,
            },
            Slot.Clothing => new ClothingController
            {
                stateKeysController = keys,
                container = container,
                stickerSpawner = spawner,
                front = body,
                back = body,
                defaultClothing = Plain,
            },
            _ => new FlagController
            {
                stateKeysController = keys,
                container = container,
                flagStickerSpawner = spawner,
                flagWorldRenderer = worn,
                defaultFlag = Plain,
            },
        };
    }
}
