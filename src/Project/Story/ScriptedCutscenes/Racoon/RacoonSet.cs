namespace Project.ScriptedCutscenes;

/// <summary>What every one of the raccoon's scenes is played with.</summary>
/// <param name="Keys">Where the scene's key is set at its end.</param>
/// <param name="EnterPosition">Where the raccoon stops to act.</param>
public sealed record RacoonSet(
    StateKeysController Keys,
    AnimationController Racoon,
    Transform EnterPosition,
    Scenelet Camera,
    SoundSource Theme,
    SkipHintControl SkipHint,
    Scenelet SkipCanvas,
    FadeGroup Fader);
