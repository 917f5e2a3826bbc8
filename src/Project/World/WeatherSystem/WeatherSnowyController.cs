namespace Project.WeatherSystem;

/// <summary>The look of snow.</summary>
public sealed class WeatherSnowyController : WeatherBaseController;
