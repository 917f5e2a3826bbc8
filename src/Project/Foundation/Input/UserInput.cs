/*
 * Builds the action set from its JSON description and splits it into one typed view per map.
 * InputController creates it, enables and disables it along with itself, and disposes of it at the
 * end. The views and the lookups share the one set, so SetEnabled reaches them all.
 */
using System.Collections;

namespace Project.Input;

/// <summary>The game's whole input vocabulary. Only the <see cref="InputController"/> listens to it.</summary>
public sealed class UserInput : IEnumerable<GameAction>, IDisposable
{
    private readonly ActionSet asset = new(UserInputDescription.JSON, Engine.Input);

    public UserInput()
    {
        // The property names double as map names, so renaming one changes the map that is asked
        // for.
        Base = new BaseActions(asset[nameof(Base)]);
        Pause = new PauseActions(asset[nameof(Pause)]);
        Album = new AlbumActions(asset[nameof(Album)]);
    }

    public BaseActions Base { get; }

    public PauseActions Pause { get; }

    public AlbumActions Album { get; }

    public IEnumerable<Binding> Bindings => asset.Maps.SelectMany(map => map.Bindings);

    public void Enable() => asset.SetEnabled(true);

    public void Disable() => asset.SetEnabled(false);

    public bool Contains(GameAction action) => asset.Actions.Contains(action);

    public GameAction? FindAction(string name, bool throwIfNotFound = false)
    {
        // Searches across the maps by exact, case-sensitive name; if two share a name, the first
        // wins.
        GameAction? action = asset.Actions.FirstOrDefault(action => action.Name == name);
        return action is null && throwIfNotFound ? throw new KeyNotFoundException(name) : action;
    }

    public Binding? FindBinding(Binding mask, out GameAction? action)
    {
        Binding? binding = Bindings.FirstOrDefault(binding => binding.Matches(mask));
        // The action is found by name alone, and stays null when no binding matches the mask.
        action = binding is null ? null : FindAction(binding.action);
        return binding;
    }

    public void Dispose() => asset.Dispose();

    public IEnumerator<GameAction> GetEnumerator() => asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
