/*
 * Fetches the pause action by name and pairs it with IPauseActions, so that the base class can
 * attach a listener.
 */
namespace Project.Input;

/// <summary>The pause toggle.</summary>
public sealed class PauseActions(ActionMap map) : ActionsView<IPauseActions>(map)
{
    public GameAction TogglePause { get; } = map[nameof(TogglePause)];

    protected override (GameAction, Action<ActionContext>)[] Pairs(IPauseActions callbacks) =>
    [
        (TogglePause, callbacks.OnTogglePause),
    ];
}
