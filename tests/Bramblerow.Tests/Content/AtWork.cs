using System.Collections;
using System.Reflection;

namespace Bramblerow.Tests;

/// <summary>
/// Every kind of component, actor action and sequence step that the loaded scenes hold: on their scenelets, in the
/// templates that they copy from, and in the assets and sequences that they refer to, however deep.
/// </summary>
internal sealed class AtWork
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly[] Game =
        [typeof(PoolManager).Assembly, typeof(Sequence).Assembly, typeof(BramblerowGame).Assembly];

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<object> toVisit = [];

    private readonly HashSet<Type> kinds = [];

    /// <summary>Whether this kind, or one derived from it, was found.</summary>
    public bool Covers(Type kind) => kinds.Any(kind.IsAssignableFrom);

    /// <summary>Gathers from the scenes loaded now, the persistent one included.</summary>
    public void GatherLoaded()
    {
        foreach (Component component in Stage.FindAll<Component>(includeInactive: true))
        {
            Push(component);
        }

        while (toVisit.TryPop(out object? next))
        {
            Visit(next);
        }
    }

    private void Visit(object thing)
    {
        kinds.Add(thing.GetType());
        switch (thing)
        {
            case Scenelet scenelet:
                PushAll(scenelet.Components);
                PushAll(scenelet.Children);
                return;
            case Template template:
                Push(template.Original);
                return;
            case Component component:
                Push(component.Scenelet);
                break;
        }

        foreach (FieldInfo field in FieldsOf(thing.GetType()))
        {
            Push(field.GetValue(thing));
        }
    }

    private void Push(object? thing)
    {
        switch (thing)
        {
            case null or string:
                return;
            case Delegate call:
                PushAll(call.GetInvocationList().Select(single => single.Target));
                return;
            case IDictionary table:
                PushAll(table.Keys);
                PushAll(table.Values);
                return;
            case IEnumerable many when thing is Array || !Game.Contains(thing.GetType().Assembly):
                PushAll(many);
                return;
        }

        if (IsFollowed(thing.GetType()) && seen.Add(thing))
        {
            toVisit.Push(thing);
        }
    }

    private void PushAll(IEnumerable many)
    {
        foreach (object? item in many)
        {
            Push(item);
        }
    }

    private static bool IsFollowed(Type type) =>
        !type.IsPrimitive
        && !type.IsEnum
        && (type == typeof(Scenelet) || typeof(Template).IsAssignableFrom(type) || HasFieldsToRead(type));

    // The game's own types, and the events on which a builder hangs its lambdas.
    private static bool HasFieldsToRead(Type type) =>
        Game.Contains(type.Assembly)
        || type == typeof(KreoEvent)
        || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(KreoEvent<>));

    private static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        for (Type? at = type; at is not null && HasFieldsToRead(at); at = at.BaseType)
        {
            foreach (FieldInfo field in at.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }
}
