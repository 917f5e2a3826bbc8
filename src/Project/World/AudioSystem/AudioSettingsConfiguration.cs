/*
 * Looks sounds up in a dictionary built from the audios array, on the first lookup or when
 * AudioManager forces it on being created. Later changes to the array or to an id stay unseen
 * until the dictionary is rebuilt.
 */
namespace Project.AudioSystem;

/// <summary>Every sound effect of the game, by id.</summary>
public sealed class AudioSettingsConfiguration : DataAsset
{
    public required AudioSettings[] audios;

    private Dictionary<string, AudioSettings>? audioSettingsMap;

    public IReadOnlyList<AudioSettings> Audios => audios;

    public AudioSettings? GetAudioById(string id)
    {
        audioSettingsMap ??= InitializeAudioSettingsMap();
        // An unknown id yields null, which PlaySFX turns into an empty result.
        if (!audioSettingsMap.TryGetValue(id, out AudioSettings? settings))
        {
            Log.Error($"There is no audio with id: {id}");
        }

        return settings;
    }

    public void ForceReinitializeAudioSettingsMap() => audioSettingsMap = InitializeAudioSettingsMap();

    private Dictionary<string, AudioSettings> InitializeAudioSettingsMap()
    {
        Dictionary<string, AudioSettings> map = [];
        foreach (AudioSettings settings in audios)
        {
            // Such an entry is left out of the map, since NextClip would have no clip to pick.
            if (settings.Clips.Count == 0)
            {
                Log.Error($"Audio {settings.Id} has missing AudioClips");
            }
            else if (!map.TryAdd(settings.Id, settings))
            {
                // The first entry with the id is kept.
                Log.Error($"Audio Id: {settings.Id} is duplicated on the AudioConfiguration");
            }
        }

        return map;
    }
}
