namespace Project.AudioSystem;

/// <summary>The name of a sound, for a scene to hand to a component.</summary>
public sealed class AudioId(string id) : DataAsset
{
    public string Id => id;
}
