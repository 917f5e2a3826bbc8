namespace Project.Actors.Actions;

/// <summary>The receiver, a room's weather, changes. It does so whatever has become of the sender.</summary>
public sealed class StartWeatherAction : ActorAction
{
    public WeatherType weatherType;

    public override bool IsActionValid(PerformActionData actionData) => true;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        actionData.Receiver.Scenelet.Require<Weather>().StartWeather(weatherType);
        yield return Wait.Frame;
    }
}
