namespace Project.WeatherSystem;

/// <summary>The kinds of weather. The last two are seasonal: no ordinary weather replaces them.</summary>
public enum WeatherType
{
    None = 0,
    Rainy = 1,
    Heat = 2,
    Foggy = 3,
    Snowy = 4,
    Windy = 5,
    Christmas = 6,
    Halloween = 7,
}
