namespace Project.WeatherSystem;

/// <summary>The look of fog.</summary>
public sealed class WeatherFoggyController : WeatherBaseController;
