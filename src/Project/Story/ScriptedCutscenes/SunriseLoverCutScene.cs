namespace Project;

/// <summary>The reward for a sunrise shared.</summary>
public sealed class SunriseLoverCutScene() : RewardShot("SunriseLoverCustcene");
