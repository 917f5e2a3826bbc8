namespace Project.Actors.Actions;

/// <summary>The receiver, a room's weather, clears. The sender has usually just been peeled away.</summary>
public sealed class StopWeatherAction : ActorAction
{
    public WeatherType weatherType;

    public override bool IsActionValid(PerformActionData actionData) => true;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        actionData.Receiver.Scenelet.Require<Weather>().StopWeather(weatherType);
        yield return Wait.Frame;
    }
}
