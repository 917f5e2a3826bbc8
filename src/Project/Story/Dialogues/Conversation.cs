namespace Project.Dialogues;

/// <summary>One dialogue that has been asked for. It may have to wait for others before it is shown.</summary>
public sealed class Conversation
{
    /// <summary>Whether it has been read to the end and cleared away, or will never be shown.</summary>
    public bool IsOver { get; internal set; }

    public required string Key { get; init; }

    public required string SpeakerName { get; init; }

    public required string[] Lines { get; init; }

    public required Transform Speaker { get; init; }

    public required Vector2 Offset { get; init; }

    public required bool UsesZoom { get; init; }

    /// <summary>Whether the bubble hangs under the speaker, its tail turned up, instead of standing over them.</summary>
    public bool HangsBelow { get; init; }

    /// <summary>What a routine yields to go on once it is over.</summary>
    public Wait End => Wait.Until(() => IsOver);
}
