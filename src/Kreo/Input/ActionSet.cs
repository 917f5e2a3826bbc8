/*
 * Builds maps and actions from JSON and passes on to them what InputDevices reports. Once the
 * constructor has registered the set, InputDevices calls Hear for unclaimed presses and releases,
 * and Step once a frame. The actions respond only after SetEnabled or a map's own switch turns
 * them on.
 */
namespace Kreo.Input;

/// <summary>
/// A game's action maps, built from their JSON description and listening until disposed. Actions that share a
/// button are performed in the order of the description.
/// </summary>
public sealed class ActionSet : IDisposable
{
    private readonly InputDevices devices;
    private readonly GameAction[] actions;

    public ActionSet(string json, InputDevices devices)
    {
        ActionSetDescription description = Json.Read<ActionSetDescription>(json);
        Name = description.name;
        Maps = Array.ConvertAll(description.maps, map => new ActionMap(map, devices));
        actions = [.. Maps.SelectMany(map => map.Actions)];
        this.devices = devices;
        // Registering comes last, so a description that cannot be read leaves nothing behind in
        // the devices.
        devices.Add(this);
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<GameAction> Actions => actions;

    public ActionMap this[string name] => Maps.FirstOrDefault(map => map.Name == name)
        ?? throw new KeyNotFoundException($"\"{Name}\" has no map \"{name}\".");

    public void SetEnabled(bool enabled)
    {
        foreach (ActionMap map in Maps)
        {
            map.Enabled = enabled;
        }
    }

    public void Dispose()
    {
        // InputDevices may still be walking its earlier array of sets when this runs; switched
        // off, the actions ignore any button they hear from it.
        SetEnabled(false);
        devices.Remove(this);
    }

    internal void Hear(InputButton button, bool isPress)
    {
        foreach (GameAction action in actions)
        {
            action.Hear(button, isPress);
        }
    }

    internal void Step(float realSeconds)
    {
        foreach (GameAction action in actions)
        {
            action.Step(realSeconds);
        }
    }
}
