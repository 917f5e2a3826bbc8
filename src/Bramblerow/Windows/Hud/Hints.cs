/*
 * Teaches by way of state keys: hints listen for them with keys.When, and what the player does
 * sets them. Walking sets WALKED, which swaps the walking note for the one about sticker mode; a
 * grabbed sticker sets PEELED and clears both peeling notes; ALBUM_KEY brings the album's slip,
 * and OPENED_ALBUM removes it. The sheet's tabs use no key. The constructor makes WhilePeeling and
 * SheetTabs before it calls the Teach methods, which fill them.
 */
namespace Bramblerow;

/// <summary>
/// The slips that teach walking, peeling, the sheet and the album. Each goes once it has been followed.
/// </summary>
internal sealed class Hints
{
    private const string WALKED = "walked";
    private const string PEELED = "peeled";
    private const string OPENED_ALBUM = "opened-album";

    private static readonly AnimationGraph Beckoning = AnimationGraph.Resting(Clip.Loop(1.6f).Pulse("", 0.03f, 0.03f));

    private readonly StateKeysController keys;

    public Hints(Scenelet canvas, Scenelet walking, StateKeysController keys)
    {
        this.keys = keys;
        WhilePeeling = canvas.Cover("peeling");
        SheetTabs = canvas.Element("sheet hints", anchor: Anchors.Bottom).Element("tabs");
        (WhilePeeling.IsActive, SheetTabs.IsActive) = (false, false);

        Scenelet whileFree = walking.Cover("hints");
        // The notes below have their own IsActive as well as this group's alpha, so a note that is
        // active can still be unseen.
        whileFree.Add(new ShownWhileInControl { group = whileFree.Add(new FadeGroup { Alpha = 0 }) });
        TeachWalking(whileFree);
        TeachPeeling(whileFree);
        TeachTheSheet();
        TeachTheAlbum(whileFree);
    }

    /// <summary>What shows only in sticker mode.</summary>
    public Scenelet WhilePeeling { get; }

    public Scenelet SheetTabs { get; }

    /// <summary>
    /// Returns the holder, which is switched on and off, while MoveHint and the Animator act on the
    /// slip inside it. Callers reach the slip as Children[0], so it must stay the first child.
    /// </summary>
    private static Scenelet Note(Scenelet parent, string key, string drawing, Spot at, Box anchor)
    {
        Scenelet holder = parent.Element(key, at: at, anchor: anchor);
        Scenelet slip = holder.Slip("slip", (690, 124));
        slip.Words((530, 108), 32, (56, 0)).Saying(key);

        UiImage image = slip.Image(drawing, (96, 90), (72, 0), Anchors.Left);
        image.Scenelet.Add(new ControlSchemeImage
        {
            schemeConfigurations = [new() { Scheme = ControlScheme.MobileTouch, Sprite = image.Sprite }],
        });
        return holder;
    }

    private void TeachWalking(Scenelet parent)
    {
        Scenelet note = Note(parent, "hint_walk", "Ui/mouse", (0, 190), Anchors.Bottom);
        note.Add(new MoveHint { hintObject = note.Children[0] }).onHintHide.Add(() => keys.SetStateKey(WALKED));
        keys.When(WALKED, () => note.IsActive = false);
    }

    private void TeachPeeling(Scenelet parent)
    {
        Scenelet mode = Note(parent, "hint_mode", "Ui/sticker", (-546, 120), Anchors.BottomRight);
        mode.Children[0].Add(new Animator { graph = Beckoning });
        mode.IsActive = false;
        // Checks PEELED, so that the note stays away from a player who has peeled already,
        // whichever key is handled first.
        keys.When(WALKED, () => mode.IsActive = !keys.HasStateKey(PEELED));

        Scenelet peel = Note(WhilePeeling, "hint_peel", "Player/glove-pinching", (0, 190), Anchors.Bottom);
        // The hand controller is looked up on the first frame, not during the build. The event
        // sits on the keys' scenelet because WhilePeeling starts inactive.
        keys.Scenelet.Add(new Kr_ExecutionEvent { orderToRunEvent = Kr_ExecutionEvent.Order.FirstFrame }).eventToRun
            .Add(() => Global.CurrentPlayer.HeroHandController.OnGrabSticker += () => keys.SetStateKey(PEELED));
        keys.When(PEELED, () => (mode.IsActive, peel.IsActive) = (false, false));
    }

    private void TeachTheSheet()
    {
        var away = new Vector2(0, -120);
        Scenelet second = SheetTabs.Slip("second tab", (440, 76), away);
        second.Words((400, 66), 25).Saying("hint_sheet");
        UiImage main = SheetTabs.Image("Player/sheet-tab", (272, 78), away);

        // It must hear sticker mode begin, so it cannot be on the tabs, which are inactive until then.
        SheetTabs.Parent.OrMissing().Add(new StickerSheetHintController
        {
            mainTabTransform = main.Scenelet.Require<UiRect>(),
            mainTabEnter = new Vector2(0, 26),
            mainTabExit = away,
            secondTabTransform = second.Require<UiRect>(),
            secondTabEnter = new Vector2(0, 112),
            secondTabExit = away,
        });
    }

    private void TeachTheAlbum(Scenelet parent)
    {
        Scenelet holder = parent.Element("hint_album", at: new Vector2(-230, -210), anchor: Anchors.TopRight);
        Scenelet slip = holder.Slip("slip", (400, 96));
        slip.Words((360, 84), 30).Saying("hint_album");
        slip.Add(new Animator { graph = Beckoning });
        // Listens from the keys' scenelet, as the holder is inactive until ALBUM_KEY is set.
        keys.Scenelet.Add(new OnToggleAlbumKreoEvent()).onOpened.Add(() => keys.SetStateKey(OPENED_ALBUM));
        holder.IsActive = false;
        keys.When(AlbumActivation.ALBUM_KEY, () => holder.IsActive = !keys.HasStateKey(OPENED_ALBUM));
        keys.When(OPENED_ALBUM, () => holder.IsActive = false);
    }
}
