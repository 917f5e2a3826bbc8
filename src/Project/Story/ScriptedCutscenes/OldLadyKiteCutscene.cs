namespace Project;

/// <summary>The old lady, up on her hilltop at last, hands over her kite.</summary>
public sealed class OldLadyKiteCutscene() : RewardShot("OldLadyKiteCustcene");
