namespace Project.AudioSystem;

/// <summary>How a sound with several variants picks the next.</summary>
public enum AudioClipPlayOrder
{
    FirstToLast = 0,
    Random = 1,
    LastToFirst = 2,
}
