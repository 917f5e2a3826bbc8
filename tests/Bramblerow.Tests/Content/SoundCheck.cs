/*
 * Compares the sound ids in use with the configured entries. Run first checks the entries
 * themselves for repeats and missing clips, then gathers their ids into a set. Against that set it
 * holds the constants of Audios, read by reflection, and the AudioId fields of the components on
 * the stage.
 */
using System.Reflection;

namespace Bramblerow.Tests;

/// <summary>
/// Every sound that is played by its id has an entry, with clips, in the sound configuration: the ids that the code
/// names, and those that the scenes hand to their components.
/// </summary>
internal static class SoundCheck
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Faults faults)
    {
        IReadOnlyList<AudioSettings> entries = AudioManager.Instance.configuration.Audios;
        faults.AddRepeats(entries, entry => entry.Id, "sound id");
        foreach (AudioSettings entry in entries.Where(entry => entry.Clips.Count == 0))
        {
            faults.Add($"The sound {entry.Id} has no clips.");
        }

        HashSet<string> configured = [.. entries.Select(entry => entry.Id)];
        // IsLiteral keeps constants and leaves out static readonly fields, which have no raw
        // constant value. The cast expects each public constant of Audios to be a string.
        IEnumerable<string> named = typeof(Audios).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue().OrMissing());
        foreach (string id in named.Where(id => !configured.Contains(id)))
        {
            faults.Add($"The sound {id} is named in the code but not configured.");
        }

        foreach ((Component user, string id) in IdsHandedOut().Where(used => !configured.Contains(used.Id)))
        {
            faults.Add($"{user.Scenelet} plays the sound {id}, which is not configured.");
        }
    }

    /// <summary>
    /// A field counts when its declared type is AudioId itself; one left null is passed over.
    /// Inactive components are included, since they may play their sound later.
    /// </summary>
    private static IEnumerable<(Component User, string Id)> IdsHandedOut() =>
        from component in Stage.FindAll<Component>(includeInactive: true)
        from field in FieldsOf(component.GetType())
        where field.FieldType == typeof(AudioId)
        let sound = (AudioId?)field.GetValue(component)
        where sound is not null
        select (component, sound.Id);

    /// <summary>
    /// Reflection on a type does not return the private fields of its base types, so the chain is
    /// climbed as far as Component, whose own fields are left out. DeclaredOnly keeps an inherited
    /// field from being returned twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        for (; type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }
}
