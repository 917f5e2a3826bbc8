namespace Project;

/// <summary>Makes the object that carries the services, before the first scene and for the whole run.</summary>
public static class Bootstrapper
{
    public const string PERSISTENT = "Persistent";

    public static void Execute() => App.Resource(PERSISTENT).Copy().KeepAcrossScenes();
}
