/*
 * Passes typed reads and writes on to Engine.Keystash, choosing the overload by the type of the
 * value. Booleans take a detour through the integer overloads, so a key written as a boolean holds
 * 1 or 0.
 */
namespace Project.PlayerPreferences;

/// <summary>The preference store, with booleans added.</summary>
public static class PlayerPreferencesSerialization
{
    public static void Set(string key, float value) => Engine.Keystash.Set(key, value);

    public static void Set(string key, int value) => Engine.Keystash.Set(key, value);

    public static void Set(string key, string value) => Engine.Keystash.Set(key, value);

    public static void Set(string key, bool value) => Set(key, BoolToInt(value));

    public static float Get(string key, float defaultValue) => Engine.Keystash.Get(key, defaultValue);

    public static int Get(string key, int defaultValue) => Engine.Keystash.Get(key, defaultValue);

    public static string Get(string key, string defaultValue) => Engine.Keystash.Get(key, defaultValue);

    /// <summary>
    /// The default is converted as well: for a missing key, true goes in as 1, comes back as 1 and
    /// is read as true.
    /// </summary>
    public static bool Get(string key, bool defaultValue) => IntToBool(Get(key, BoolToInt(defaultValue)));

    private static int BoolToInt(bool value) => value ? 1 : 0;

    /// <summary>
    /// A stored 2 also reads as true; 0 and negative numbers read as false.
    /// </summary>
    private static bool IntToBool(int value) => value > 0;
}
