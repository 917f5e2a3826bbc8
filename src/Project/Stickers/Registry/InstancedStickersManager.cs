namespace Project.StickersSystem;

/// <summary>Knows every live sticker by its kind. Stickers are made and destroyed here and nowhere else.</summary>
public sealed class InstancedStickersManager : Component
{
    private static InstancedStickersManager? instance;

    private readonly List<DestroyedSceneSticker> destroyedSceneStickers = [];
    private Dictionary<StickerDefinition, List<Stickable>> instancedStickersLookup = [];

    // A mere flag would let a question asked on the title screen leave the next world unregistered, and so unsaved.
    private Scene? registeredScene;

    static InstancedStickersManager() => Engine.ForgetAtShutdown(() => instance = null);

    public event Action<StickerDefinition>? onStickerSpawned;

    public event Action<StickerDefinition>? onStickerDestroyed;

    public static InstancedStickersManager Instance => instance.OrMissing();

    /// <summary>The live stickers of every kind in the database, oldest first.</summary>
    public IReadOnlyDictionary<StickerDefinition, List<Stickable>> InstancedStickersLookup
    {
        get
        {
            Init();
            return instancedStickersLookup;
        }
    }

    public IReadOnlyList<DestroyedSceneSticker> DestroyedSceneStickers => destroyedSceneStickers;

    public bool DoesStickerHasAnyInstance(StickerDefinition definition) => FirstInstanceOf(definition) is not null;

    public Stickable? FirstInstanceOf(StickerDefinition definition) =>
        InstancedStickersLookup.GetValueOrDefault(definition) is [var first, ..] ? first : null;

    /// <summary>Makes a sticker that lies nowhere yet, for <see cref="Stickable.Setup"/> to place.</summary>
    public Stickable SpawnSticker(StickerDefinition definition, Vector2 worldPosition)
    {
        List<Stickable> instances = InstancedStickersLookup[definition];
        Stickable sticker = definition.Prefab.Copy(position: worldPosition);
        instances.Add(sticker);
        sticker.SetModified();
        Log.Guard(onStickerSpawned, definition);
        return sticker;
    }

    public void DestroySticker(Stickable stickable, bool saveDestroyedSticker)
    {
        StickerDefinition definition = stickable.Definition;
        InstancedStickersLookup.GetValueOrDefault(definition)?.Remove(stickable);
        if (saveDestroyedSticker && !stickable.Entity.IsRuntimeOnlyEntity)
        {
            destroyedSceneStickers.Add(new DestroyedSceneSticker(definition, stickable.Entity.Id));
        }

        stickable.Scenelet.Destroy();
        Log.Guard(onStickerDestroyed, definition);
    }

    /// <summary>Registers the active stickers of the loaded scene, unless that has been done.</summary>
    public void Init()
    {
        if (registeredScene == Stage.ActiveScene)
        {
            return;
        }

        destroyedSceneStickers.Clear();
        instancedStickersLookup = Global.Stickers.StickersArray.ToDictionary(kind => kind, _ => new List<Stickable>());
        foreach (Stickable sticker in Stage.FindAll<Stickable>())
        {
            instancedStickersLookup[sticker.Definition].Add(sticker);
        }

        registeredScene = Stage.ActiveScene;
    }

    public void ForceInit()
    {
        registeredScene = null;
        Init();
    }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        Global.onGameplayReady += Init;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        Global.onGameplayReady -= Init;
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (!SceneNames.IsGameplay(scene.Name))
        {
            registeredScene = null;
            destroyedSceneStickers.Clear();
            instancedStickersLookup.Clear();
        }
    }
}
