/*
 * Two buttons each force an action on the weather of the room that is current at the click. Force
 * finds the receiver, and SetupAction hands the action to the controller beside the receiver's
 * actor.
 */
namespace Project.Debugging.DevMenu.MIsc;

/// <summary>Starts and stops one kind of weather in the current room.</summary>
public sealed class WeatherDevButtons : Component
{
    public required WeatherType type;
    public required ActorAction startAction;
    public required ActorAction stopAction;
    public required Label label;
    public required Button startButton;
    public required Button stopButton;

    public void SetupAction(IEffectReceiver receiver, ActorAction actorAction)
    {
        // A receiver without an actor ends it here, before any sender is looked for. Otherwise an
        // IEffectActor must be found above this scenelet to stand as sender.
        receiver.Actor?.Scenelet.Require<ActorActionsController>().ForceNewAction(new PerformActionData
        {
            Action = actorAction,
            EffectSender = Scenelet.RequireAbove<IEffectActor>(),
            EffectReceiver = receiver,
            CanBeRepeated = true,
            ForceActionExecution = true,
        });
    }

    protected override void OnFirstFrame()
    {
        label.Text = type.ToString();
        startButton.onClick.Add(() => Force(startAction));
        stopButton.onClick.Add(() => Force(stopAction));
    }

    private void Force(ActorAction action)
    {
        // Without a room, weather or receiver the click does nothing.
        if (Room.Current?.Weather?.Scenelet.Get<IEffectReceiver>() is { } receiver)
        {
            SetupAction(receiver, action);
        }
    }
}
