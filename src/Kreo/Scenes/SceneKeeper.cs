/*
 * Holds the loaded scenes, the first of which is the active one, and a lasting scene beside them.
 * Request, Unload and Doom mostly put work in queues, which FinishLoads and DestroyDoomed empty
 * when they are called. Begin must come first, since Active needs a loaded scene.
 */
namespace Kreo.Scenes;

/// <summary>Owns the loaded scenes, and does the loading and destroying that the frame has put off.</summary>
internal sealed class SceneKeeper
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneLoad> loads = [];
    private readonly Queue<IMortal> doomed = [];

    /// <summary>The home of scenelets that are kept across scenes.</summary>
    public Scene Lasting { get; } = new("Lasting");

    public Scene Active => loaded[0];

    public IEnumerable<Scenelet> Roots => loaded.Append(Lasting).SelectMany(scene => scene.Roots);

    public void Begin(GameDefinition game)
    {
        // The start-up hook runs in an empty scene that already bears the first scene's name.
        loaded.Add(new Scene(game.FirstScene));
        Active.Run();
        Lasting.Run();
        Log.Guard(game.BeforeFirstScene);

        // Replaces the empty scene along with whatever the start-up hook put in it, while Lasting
        // is kept. If building fails, the empty scene stays active.
        Finish(new SceneLoad(game.FirstScene, isAdditive: false));
    }

    public SceneLoad Request(string name, bool isAdditive)
    {
        var load = new SceneLoad(name, isAdditive);
        loads.Enqueue(load);
        return load;
    }

    public void FinishLoads()
    {
        // The count is taken beforehand, so a load requested by an arriving scene waits for the
        // next call. Otherwise a scene that requests itself would keep this loop going.
        for (int waiting = loads.Count; waiting > 0; waiting--)
        {
            Finish(loads.Dequeue());
        }
    }

    public void Unload(string name)
    {
        // The active scene is skipped and cannot be unloaded this way. An unknown name does
        // nothing.
        if (loaded.Skip(1).FirstOrDefault(scene => scene.Name == name) is { } unwanted)
        {
            loaded.Remove(unwanted);
            unwanted.RootList.ForEach(Doom);
        }
    }

    public void Doom(IMortal victim) => doomed.Enqueue(victim);

    public void DestroyDoomed()
    {
        // Also takes victims added by the hooks it sets off. One that was doomed twice, or whose
        // scenelet went first, is passed over.
        while (doomed.TryDequeue(out IMortal? victim))
        {
            if (victim is Scenelet { IsDestroyed: false } scenelet)
            {
                Scenelet.DestroyNow([scenelet]);
            }
            else if (victim is Component { IsDestroyed: false } component)
            {
                component.RemoveNow();
            }
        }
    }

    public void DestroyEverything()
    {
        DestroyLoadedScenes();
        Scenelet.DestroyNow([.. Lasting.Roots]);
    }

    private static Scene? Build(string name)
    {
        if (!Engine.Current.Game.Scenes.TryGetValue(name, out Action<Scene>? build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return null;
        }

        try
        {
            var scene = new Scene(name);
            build(scene);
            return scene;
        }
        catch (Exception exception)
        {
            Log.Failure($"Building the scene \"{name}\"", exception);
            return null;
        }
    }

    private void Finish(SceneLoad load)
    {
        // Built before anything is destroyed, so a failure leaves the old scenes untouched.
        Scene? scene = Build(load.SceneName);
        load.IsDone = true;
        if (scene is null)
        {
            load.HasFailed = true;
            return;
        }

        if (!load.IsAdditive)
        {
            DestroyLoadedScenes();
            loaded.Clear();
        }

        // Listed before it runs, so that its hooks already find it among the loaded scenes.
        loaded.Add(scene);
        scene.Run();
        Stage.AnnounceLoaded(scene);
    }

    // A dying component may still make something, and that must go too.
    private void DestroyLoadedScenes()
    {
        while (loaded.Any(scene => scene.Roots.Count > 0))
        {
            Scenelet.DestroyNow([.. loaded.SelectMany(scene => scene.Roots)]);
        }
    }
}
