using System.Runtime.CompilerServices;

namespace Pelvor.Utils.Common;

/// <summary>Remembers what each scenelet answered when it was first asked for a type of component.</summary>
public sealed class ComponentsCache : Component
{
    // Weak, so that an entry is collected together with its scenelet.
    private static readonly ConditionalWeakTable<Scenelet, Dictionary<Type, object?>> cachedObjects = [];

    internal T? Get<T>(Scenelet scenelet)
        where T : class
    {
        Dictionary<Type, object?> answers = cachedObjects.GetValue(scenelet, static _ => []);
        if (!answers.TryGetValue(typeof(T), out object? answer))
        {
            answer = scenelet.Get<T>();
            answers.Add(typeof(T), answer);
        }

        return (T?)answer;
    }
}
