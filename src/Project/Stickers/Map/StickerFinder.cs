namespace Project;

/// <summary>A panel that tells where the one sticker of a kind is, with a compass needle if it is elsewhere.</summary>
public sealed class StickerFinder : Component
{
    private static readonly string[] CompassWords =
    [
        "menu_north", "menu_northeast", "menu_east", "menu_southeast",
        "menu_south", "menu_southwest", "menu_west", "menu_northwest",
    ];

    public required StickerFinderStatusData[] statusData;
    public EntityId? tentLocationId;
    public StickerDefinition? tentStickerDefinition;
    public required Transform compassDirection;
    public required Scenelet toFindArea;
    public required UiImage toFindStickerImage;
    public required UiImage statusIcon;
    public required Label statusLabel;
    public required Label locationTitleLabel;
    public required Label currentLocationLabel;

    private Dictionary<StickerFinderStatus, StickerFinderStatusData> statusDataLookup = [];
    private StickerDefinition? lastStickerInFinder;
    private ILocation? tentLocation;
    private StickerFinderStatusData? shown;
    private string directionWord = CompassWords[0];

    public void TryToFind(StickerDefinition definition)
    {
        lastStickerInFinder = definition;
        toFindStickerImage.Sprite = definition.GetStickerModeSprite();
        var stickers = InstancedStickersManager.Instance.InstancedStickersLookup[definition];
        Show(stickers.Count switch
        {
            0 => StickerFinderStatus.Unknown,
            1 => Locate(stickers[0].CurrentLocation),
            _ => StickerFinderStatus.TooMany,
        });
    }

    public void TryToFindLastSticker()
    {
        if (lastStickerInFinder is not null)
        {
            TryToFind(lastStickerInFinder);
        }
    }

    public void Disable()
    {
        lastStickerInFinder = null;
        Show(StickerFinderStatus.Disable);
    }

    protected override void OnCreate()
    {
        Global.onGameplayReady += Init;
        KelmLocalization.onLanguageChanged += WriteTexts;
    }

    protected override void OnDestroy()
    {
        Global.onGameplayReady -= Init;
        KelmLocalization.onLanguageChanged -= WriteTexts;
    }

    private void Init()
    {
        statusDataLookup = statusData.ToDictionary(data => data.status);
        tentLocation = RoomsManager.Instance.RoomsLookup.GetValueOrDefault(tentLocationId?.Id ?? "");
        Show(StickerFinderStatus.Disable);
    }

    private StickerFinderStatus Locate(ILocation? location)
    {
        ILocation? there = OutsideTent(location);
        ILocation? here = OutsideTent(Room.Current);
        if (there is StickerSheet)
        {
            return StickerFinderStatus.InStickerSheet;
        }

        // A sticker without a location is in the player's hand.
        if (there is null || here is null || there == here)
        {
            return StickerFinderStatus.ItsHere;
        }

        PointAlong(there.StickerParent.Position - here.StickerParent.Position);
        return StickerFinderStatus.Finding;
    }

    private ILocation? OutsideTent(ILocation? location) =>
        tentStickerDefinition is not null && location is not null && location == tentLocation
            ? InstancedStickersManager.Instance.FirstInstanceOf(tentStickerDefinition)?.CurrentLocation
            : location;

    private void PointAlong(Vector2 way)
    {
        // A bearing runs clockwise from north, as the words do; a rotation runs the other way.
        float bearing = (450 - way.Angle()) % 360;
        compassDirection.Rotation = -bearing;
        directionWord = CompassWords[(int)MathF.Round(bearing / 45) % CompassWords.Length];
    }

    private void Show(StickerFinderStatus status)
    {
        StickerFinderStatusData data = statusDataLookup[status];
        shown = data;
        statusIcon.Scenelet.IsActive = data.statusIcon is not null;
        statusIcon.Sprite = data.statusIcon;
        statusLabel.Scenelet.IsActive = data.statusText.Length > 0;
        WriteTexts();
        toFindArea.IsActive = status != StickerFinderStatus.Disable;

        bool isFinding = status == StickerFinderStatus.Finding;
        locationTitleLabel.Scenelet.IsActive = isFinding;
        currentLocationLabel.Scenelet.IsActive = isFinding;
        compassDirection.Scenelet.IsActive = isFinding;
    }

    private void WriteTexts()
    {
        if (shown is not null)
        {
            statusLabel.Text = KelmLocalization.GetTranslation(TextCategories.UI, shown.statusText);
            currentLocationLabel.Text = KelmLocalization.GetTranslation(TextCategories.UI, directionWord);
        }
    }
}
