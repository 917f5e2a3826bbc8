using System.Diagnostics.CodeAnalysis;

namespace Kreo.Scenes;

public static class Mortality
{
    /// <summary>Whether a reference, of any type, points at something that has not been destroyed.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or IMortal { IsDestroyed: true });
}
