namespace Kreo.Animation;

/// <summary>What a clip does to one part over time.</summary>
internal sealed record Track(string Part, Func<float, PartPose> PoseAt, bool Tints);
