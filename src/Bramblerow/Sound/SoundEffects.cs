/*
 * Lists one half-second clip, its buffer left untouched, for each public static field of Audios,
 * by name, and for two Ambience ids.
 */
using System.Reflection;

namespace Bramblerow;

public static class SoundEffects
{
    public static AudioSettingsConfiguration Configure() => new()
    {
        audios =
        [
            .. typeof(Audios).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.Name)
                .Concat([Ambience.Meadow, Ambience.Wind])
                .Select(id => new AudioSettings { id = id, clips = [new SoundClip(id, 0.5f, _ => { })] }),
        ],
    };
}
