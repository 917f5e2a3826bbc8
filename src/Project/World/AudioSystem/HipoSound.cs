namespace Project;

/// <summary>The footfall of something very large, for its walk animation to call.</summary>
public sealed class HipoSound : Component
{
    public void PlayHipoStepSound()
    {
        Audios.Play(Audios.CharacterSteps);
        Global.CameraShaker.RandomShake(1);
    }
}
