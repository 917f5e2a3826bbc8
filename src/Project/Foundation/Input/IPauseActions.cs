namespace Project.Input;

/// <summary>Hears each action of the map "Pause" start, be performed and end.</summary>
public interface IPauseActions
{
    void OnTogglePause(ActionContext context);
}
