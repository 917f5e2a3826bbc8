namespace Project.AudioSystem;

/// <summary>Makes the button on this scenelet click.</summary>
public sealed class OnClickAudioPlayer : Component
{
    public void Play() => Audios.Play(Audios.Click);

    protected override void OnCreate() => Scenelet.Require<Button>().onClick.Add(Play);
}
