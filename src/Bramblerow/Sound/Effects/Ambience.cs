namespace Bramblerow;

public static class Ambience
{
    public const string Meadow = "MeadowAmbient";
    public const string Wind = "WindAmbient";
}
