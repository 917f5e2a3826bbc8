namespace Project.WeatherSystem;

/// <summary>The look of heat, which also makes the air shimmer.</summary>
public sealed class WeatherHeatController : WeatherBaseController
{
    private const string AMOUNT = "_Amount";

    public required Material distortionMaterial;

    protected override void OnDisable()
    {
        base.OnDisable();
        distortionMaterial.SetFloat(AMOUNT, 0);
    }

    protected override void Blend(float amount)
    {
        distortionMaterial.SetFloat(AMOUNT, amount);
        base.Blend(amount);
    }
}
