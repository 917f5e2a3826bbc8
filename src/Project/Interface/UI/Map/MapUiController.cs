namespace Project.UI.Map;

/// <summary>The world map: where Tolvi has been, where Tolvi is, and where a sticker was left.</summary>
public sealed partial class MapUiController : Component
{
    private const string TILE_PREFIX = "MapImage_";
    private const float SecondsUntilBackButton = 0.5f;

    /// <summary>The map has just been opened to show where a sticker is.</summary>
    public readonly KreoEvent<StickerDefinition> onStickerSought = new();

    public required MenuController menu;
    public required Template<MapImage> mapImagePrefab;
    public required Scenelet grid;

    /// <summary>A picture for each tile, named with its room's code.</summary>
    public required Sprite[] mapSprites;
    public required Button backButton;
    public EntityId? tentLocationId;
    public StickerDefinition? tentStickerDefinition;
    public ReplacePlayerMapIconRoomData[] replacementData = [];

    private readonly List<MapImage> mapImages = [];
    private Routine? armingBackButton;

    public bool IsOpen => menu.IsOpen;

    /// <summary>
    /// Whether the story has given the player the map. A load takes it away until its key is replayed.
    /// </summary>
    public bool IsMapEnabled { get; private set; }

    private static bool IsPlayerFree =>
        Global.HasPlayer
        && Global.CurrentPlayer is { IsSystemActive: true, HeroCharacterController.IsTeleporting: false }
        && !Global.SceneController.IsChangingScene
        && !Global.Menus.IsAnyMenuActive;

    public void EnableMap(bool value) => IsMapEnabled = value;

    public void ForceOpen() => menu.Open();

    /// <summary>Gives a new picture to the tile whose code it is named with, if there is one.</summary>
    public void Redraw(Sprite picture) => mapImages.Find(tile => tile.Code == picture.Name)?.Setup(picture);

    protected override void OnCreate()
    {
        replacementDataLookup = replacementData.ToDictionary(data => data.original.Id);
        GenerateTiles();
        menu.onOpened += OnOpened;
        menu.onClosed += OnClosed;
        Global.InputController.OnToggleMap += OnToggleMap;
        Global.InputController.OnBack += OnBack;
    }

    protected override void OnFirstFrame() => SaveManager.Instance.onLoadingStarted += OnLoadingStarted;

    protected override void OnDestroy()
    {
        menu.onOpened -= OnOpened;
        menu.onClosed -= OnClosed;
        Global.InputController.OnToggleMap -= OnToggleMap;
        Global.InputController.OnBack -= OnBack;
        SaveManager.Instance.onLoadingStarted -= OnLoadingStarted;
    }

    private void GenerateTiles()
    {
        grid.DestroyChildren();
        foreach (Sprite sprite in mapSprites)
        {
            MapImage tile = mapImagePrefab.Copy(grid);
            tile.Setup(sprite);
            tile.Scenelet.Name = TILE_PREFIX + sprite.Name;
            mapImages.Add(tile);
        }
    }

    private void OnLoadingStarted() => EnableMap(false);

    private void OnToggleMap()
    {
        if (IsOpen)
        {
            menu.Close();
        }
        else if (IsMapEnabled && IsPlayerFree)
        {
            menu.Open();
        }
    }

    private void OnBack()
    {
        if (IsOpen)
        {
            Scheduler.After(this, 0, menu.Close);
        }
    }

    private void OnOpened()
    {
        RefreshTiles();
        mapImages.ForEach(tile => tile.SetEnabled(true));
        backButton.Interactable = false;
        armingBackButton = Scheduler.After(this, SecondsUntilBackButton, () => backButton.Interactable = true);
        ContextCanvasController.DeactivateAllCanvas();
        Audios.Play(Audios.OpenMap);
    }

    private void OnClosed()
    {
        mapImages.ForEach(tile => tile.SetEnabled(false));
        armingBackButton?.Stop();
        backButton.Interactable = false;
        ContextCanvasController.ActivateAllCanvas();
    }
}
