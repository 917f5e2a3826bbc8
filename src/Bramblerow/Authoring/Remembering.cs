namespace Bramblerow;

/// <summary>
/// What a scene remembers from one run to the next. A load adds every saved key again, so whatever must last is
/// hung on a key with <see cref="When"/>, and whatever must happen only once is not.
/// </summary>
public static class Remembering
{
    /// <summary>Gives a scenelet, which must stay active, a set of keys that is saved.</summary>
    /// <param name="stableName">What the save knows it by. It must be unique, and never change once shipped.</param>
    public static StateKeysController SavedKeys(this Scenelet scenelet, string stableName)
    {
        scenelet.Add(new SceneEntityId { entityId = EntityId.Named(stableName) });
        scenelet.Add(new EntityObject());
        return scenelet.Add(new StateKeysController());
    }

    /// <summary>Does something when the key is set, and again in every later load.</summary>
    public static void When(this StateKeysController keys, string key, Action action) =>
        keys.Scenelet.Add(new StateKeyKreoEvent { key = key }).onKeyAdded.Add(action);
}
