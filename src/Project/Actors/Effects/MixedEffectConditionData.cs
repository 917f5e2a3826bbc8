namespace Project.Actors.Effects;

/// <summary>A condition that one effect turns on and another, if there is one, turns off.</summary>
public readonly record struct MixedEffectConditionData(Effect inEffect, Effect? outEffect = null);
