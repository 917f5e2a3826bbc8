/*
 * Keeps whether its weather is on and broadcasts the start or stop effect to the receivers below
 * its room, whatever their distance, but only while that room is current. Enabling and disabling
 * count as starting and stopping.
 */
namespace Project.Actors.Effects;

/// <summary>Sits on one kind of a room's weather, and tells the whole room when it starts and stops.</summary>
public sealed class WeatherEffectSender : Actor, IEffectSender
{
    public required Effect startEffect;
    public required Effect stopEffect;

    private bool isActive;

    public Actor Actor => this;

    private Room Room => field ??= Scenelet.RequireAbove<Weather>().Room;

    public void StartWeather()
    {
        isActive = true;
        SendEffect();
    }

    public void StopWeather()
    {
        // Changed before sending, since the flag decides which effect goes out.
        isActive = false;
        SendEffect();
    }

    public void SendEffect()
    {
        if (!Room.IsCurrent)
        {
            return;
        }

        foreach (IEffectReceiver receiver in Room.Scenelet.GetAllBelow<IEffectReceiver>())
        {
            receiver.ReceiveEffect(this, isActive ? startEffect : stopEffect);
        }
    }

    public void TryToSendEffectsToReceiver(IEffectReceiver receiver)
    {
        // A receiver that asks hears only of weather that is on; the stop effect is left to
        // broadcasts.
        if (isActive)
        {
            receiver.ReceiveEffect(this, startEffect);
        }
    }

    protected override void OnEnable() => StartWeather();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopWeather();
    }
}
