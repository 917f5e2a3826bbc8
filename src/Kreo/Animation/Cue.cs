namespace Kreo.Animation;

/// <summary>Something that happens at a moment of a clip: a footstep, a puff of dust.</summary>
internal readonly record struct Cue(float Time, Action<Scenelet> Action);
