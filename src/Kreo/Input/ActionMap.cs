/*
 * Builds the actions of one map, handing each the bindings that carry its name, and switches them
 * together. The actions are created once, in the order of the description, and ignore input until
 * Enabled is set, since it begins as false.
 */
namespace Kreo.Input;

/// <summary>A named group of actions that is switched on and off together.</summary>
public sealed class ActionMap
{
    internal ActionMap(ActionSetDescription.Map description, InputDevices devices)
    {
        Name = description.name;
        Bindings = description.bindings;
        Actions = Array.ConvertAll(description.actions, entry => new GameAction(entry, BindingsOf(entry), devices));

        // The parts of a composite must carry the action's name just as their heading does, or
        // they are left out here.
        Binding[] BindingsOf(ActionSetDescription.Entry entry) =>
            Array.FindAll(description.bindings, binding => binding.action == entry.name);
    }

    public string Name { get; }

    public IReadOnlyList<GameAction> Actions { get; }

    public IReadOnlyList<Binding> Bindings { get; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            foreach (GameAction action in Actions)
            {
                action.SetEnabled(value);
            }
        }
    }

    public GameAction this[string name] => Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");
}
