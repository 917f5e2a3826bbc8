namespace Bramblerow;

/// <summary>The slips that teach walking, peeling, the sheet and the album. Each goes once it has been followed.</summary>
internal sealed class Hints
{
    private const string WALKED = "walked";
    private const string PEELED = "peeled";
    private const string OPENED_ALBUM = "opened-album";

    private static readonly AnimationGraph Beckoning = AnimationGraph.Resting(Clip.Loop(1.6f).Pulse("", 0.03f, 0.03f));

    private readonly StateKeysController keys;

    public Hints(Scenelet canvas, Scenelet walking, Scenelet albumButton, StateKeysController keys)
    {
        this.keys = keys;
        WhilePeeling = canvas.Cover("peeling");
        SheetTabs = canvas.Element("sheet tabs", anchor: Anchors.Bottom);
        (WhilePeeling.IsActive, SheetTabs.IsActive) = (false, false);

        Scenelet whileFree = walking.Cover("hints");
        whileFree.Add(new ShownWhileInControl { group = whileFree.Add(new FadeGroup { Alpha = 0 }) });
        TeachWalking(whileFree);
        TeachPeeling(whileFree);
        TeachTheSheet(canvas);
        TeachTheAlbum(albumButton);
    }

    /// <summary>What shows only in sticker mode.</summary>
    public Scenelet WhilePeeling { get; }

    public Scenelet SheetTabs { get; }

    private static Scenelet Note(Scenelet parent, string key, Sprite picture, float width, Spot at, Box anchor)
    {
        Scenelet holder = parent.Element(key, at: at, anchor: anchor);
        Scenelet slip = holder.Slip("slip", (width, 124));
        slip.Words((width - 160, 108), 32, (56, 0)).Saying(key);

        UiImage image = slip.Image(picture, (96, 90), (72, 0), Anchors.Left);
        image.Scenelet.Add(new ControlSchemeImage
        {
            schemeConfigurations = [new() { Scheme = ControlScheme.MobileTouch, Sprite = picture }],
        });
        return holder;
    }

    private void TeachWalking(Scenelet parent)
    {
        Scenelet note = Note(parent, "hint_walk", Drawings.Named("Ui/mouse"), 600, (0, -290), Anchors.Top);
        note.Add(new MoveHint { hintObject = note.Children[0] }).onHintHide.Add(() => keys.SetStateKey(WALKED));
        keys.When(WALKED, () => note.IsActive = false);
    }

    private void TeachPeeling(Scenelet parent)
    {
        Scenelet mode = Note(parent, "hint_mode", Drawings.Named("Ui/sticker"), 660, (-530, 120), Anchors.BottomRight);
        mode.Children[0].Add(new Animator { graph = Beckoning });
        mode.IsActive = false;
        keys.When(WALKED, () => mode.IsActive = !keys.HasStateKey(PEELED));

        Scenelet peel = Note(WhilePeeling, "hint_peel", Drawings.Named("Player/glove-pinching"), 700, (0, -210), Anchors.Top);
        keys.Scenelet.Add(new FirstPeel()).onPeeled.Add(() => keys.SetStateKey(PEELED));
        keys.When(PEELED, () => (mode.IsActive, peel.IsActive) = (false, false));
    }

    private void TeachTheSheet(Scenelet canvas)
    {
        var away = new Vector2(0, -120);
        Scenelet second = SheetTabs.Slip("second tab", (440, 76), away);
        second.Words((400, 66), 25).Saying("hint_sheet");
        UiImage main = SheetTabs.Image("Player/sheet-tab", (272, 78), away);

        // It must hear sticker mode begin, so it cannot be on the tabs, which are inactive until then.
        Scenelet holder = canvas.Element("sheet hints", anchor: Anchors.Bottom);
        SheetTabs.SetParent(holder, keepWorldPose: false);
        holder.Add(new StickerSheetHintController
        {
            mainTabTransform = main.Scenelet.Require<UiRect>(),
            mainTabEnter = new Vector2(0, 26),
            mainTabExit = away,
            secondTabTransform = second.Require<UiRect>(),
            secondTabEnter = new Vector2(0, 112),
            secondTabExit = away,
        });
    }

    private void TeachTheAlbum(Scenelet button)
    {
        Scenelet slip = button.Slip("hint_album", (400, 96), (-44, -134));
        slip.Words((360, 84), 30).Saying("hint_album");
        slip.Add(new Animator { graph = Beckoning });
        keys.Scenelet.Add(new OnToggleAlbumKreoEvent()).onOpened.Add(() => keys.SetStateKey(OPENED_ALBUM));
        keys.When(OPENED_ALBUM, () => slip.IsActive = false);
    }
}
