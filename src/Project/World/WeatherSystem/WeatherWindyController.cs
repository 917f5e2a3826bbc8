namespace Project.WeatherSystem;

/// <summary>The look of wind, which also sets the plants waving.</summary>
public sealed class WeatherWindyController : WeatherBaseController
{
    private const string MULTIPLIER = "_Multiplier";

    public required Material waveMaterial;
    public required Material waveMaterial2;

    protected override void OnDisable()
    {
        base.OnDisable();
        waveMaterial.SetFloat(MULTIPLIER, 0);
        waveMaterial2.SetFloat(MULTIPLIER, 0);
    }

    protected override void Blend(float amount)
    {
        // Written at every step, because a windy room that is left stills the shared materials after this one starts.
        waveMaterial.SetFloat(MULTIPLIER, -1);
        waveMaterial2.SetFloat(MULTIPLIER, 1);
        base.Blend(amount);
    }
}
