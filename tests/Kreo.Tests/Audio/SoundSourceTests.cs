/*
 * Checks how a source keeps its place in a clip when no output is listening. The source is made
 * before the game, whose only scene adds it to a scenelet, so tests set it up and step the run
 * without reading a sample.
 */
namespace Kreo.Tests.Audio;

public sealed class SoundSourceTests : IDisposable
{
    private readonly GameRun run;
    private readonly SoundSource source = new();

    public SoundSourceTests() => run = GameRun.Of(scene => scene.Add("Speaker").Add(source));

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    [InlineData(0.5f, 120)]
    public void With_nobody_listening_a_sound_takes_its_time_and_is_never_made(float pitch, int frames)
    {
        source.Clip = new SoundClip("Unheard", 1, _ => Assert.Fail("The recipe ran."));
        source.Pitch = pitch;
        source.Play();

        // A clip of 1 s at pitch 2 lasts 30 frames: it still plays after 29 and has ended after
        // 31, which leaves a frame of leeway on either side.
        run.Step(frames - 1);
        Assert.True(source.IsPlaying);
        run.Step(2);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip.IsReady);
    }

    [Fact]
    public void A_loop_starts_where_it_was_put_and_goes_round_while_the_game_is_paused()
    {
        source.Clip = new SoundClip("Loop", 1, _ => { });
        source.Loops = true;
        source.PositionInSamples = SoundClip.SampleRate / 2;
        source.Play();
        Clock.Scale = 0;

        run.StepSeconds(0.75f);

        Assert.True(source.IsPlaying);
        // 0.5 s plus 0.75 s is 1.25 s, which wraps to 0.25 s in a clip of one second. A clock
        // scale of 0 does not hold it up.
        Assert.Equal(0.25f, source.PositionInSeconds, 0.001f);
    }

    [Fact]
    public void Deactivating_a_source_stops_it_and_it_cannot_be_played_meanwhile()
    {
        source.Clip = new SoundClip("Loop", 1, _ => { });
        source.Play();
        run.Step(5);

        source.Scenelet.IsActive = false;
        source.Play();

        Assert.False(source.IsPlaying);
        // Five frames had moved the position on, so 0 shows that stopping rewinds it.
        Assert.Equal(0, source.PositionInSamples);
    }
}
