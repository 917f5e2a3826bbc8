namespace Project.Actors.Effects;

/// <summary>A fact that things tell each other, such as "an oar lies here". It is nothing but its identity.</summary>
public sealed class Effect : DataAsset;
