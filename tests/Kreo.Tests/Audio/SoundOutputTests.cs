/*
 * Listens to the mixed sound as an audio device would and checks the samples themselves. The
 * constructor starts a game, opens its output and adds a scenelet for the speakers; a test records
 * a clip from a formula, plays it on one or more sources and collects what is heard. Listen steps
 * the game and then reads a block, frame by frame, and takes more samples than a frame lasts, so
 * the device's clock steadily runs ahead of the engine's. Clips are recorded outside the frame
 * loop, so most tests wait until theirs is ready before they play it.
 */
using System.Threading;

namespace Kreo.Tests.Audio;

public sealed class SoundOutputTests : IDisposable
{
    // A device whose clock runs a little faster than the engine's 533 samples a frame.
    private const int SamplesPerFrame = 560;

    private readonly GameRun run;
    private readonly SoundOutput output;
    private readonly Scenelet speakers;

    public SoundOutputTests()
    {
        run = GameRun.Of(_ => { });
        output = run.Engine.Sound.Listen();
        speakers = Stage.ActiveScene.Add("Speakers");
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Starts_stops_jumps_and_changes_of_volume_never_click()
    {
        var mixer = new Mixer();
        // The recording has a step of its own at 0.5 s, which must not be played through. The six
        // changes before the jump take 24 frames of 560 samples, about 0.42 s, so the sound leaps
        // over it.
        SoundSource source = Speaker(Recorded(1, time => time < 0.5 ? 0.8 : -0.8), loops: false);
        source.Group = mixer.Group("Volume");
        Action[] changes =
        [
            source.Play,
            () => source.Volume = 0.1f,
            () => source.Volume = 1,
            () => mixer.SetDecibels("Volume", float.NegativeInfinity),
            () => mixer.SetDecibels("Volume", 0),
            source.Play,
            () => source.PositionInSamples = SoundClip.SampleRate * 3 / 4,
            source.Stop,
            () => source.PositionInSamples = SoundClip.SampleRate - 1500,
            source.Play,
        ];

        // Starts with silence, so that the step into the first sample is measured too.
        List<float> heard = [0];
        foreach (Action change in changes)
        {
            change();
            heard.AddRange(Listen(frames: 4));
        }

        // The lower bound proves that something was heard at all; a bare jump would be 0.8 or
        // more.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0.001f, 0.02f);
        Assert.Equal(0, heard[^1]);
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(-6.0206f, 0.125f)]
    [InlineData(float.NegativeInfinity, 0)]
    public void A_source_is_heard_at_its_volume_times_its_groups(float decibels, float level)
    {
        var mixer = new Mixer();
        mixer.SetDecibels("Volume", decibels);
        SoundSource source = Speaker(Recorded(1, _ => 0.5));
        source.Volume = 0.5f;
        source.Group = mixer.Group("Volume");
        source.Play();

        // Reads the last sample, when the eased start is over. A level of -6.0206 dB is a factor
        // of 0.5, so 0.5 × 0.5 × 0.5 gives 0.125.
        Assert.Equal(level, Listen(frames: 3)[^1], 0.0001f);
    }

    [Fact]
    public void A_pitched_loop_is_a_clean_tone_across_its_seam()
    {
        // 0.1 s holds exactly 100 waves of 1000 Hz, so the end of the recording meets its start.
        // At this pitch the seam comes round about every 0.088 s, three times in the 20 frames
        // heard.
        SoundSource source = Speaker(Recorded(0.1f, time => 0.5 * Math.Sin(Math.Tau * 1000 * time)));
        source.Pitch = 1.13f;
        source.Play();

        float[] heard = Listen(frames: 20);

        // Skips the eased start; from there on the tone must match the formula sample by sample.
        for (int i = 100; i < heard.Length; i++)
        {
            Assert.Equal(0.5 * Math.Sin(Math.Tau * 1000 * source.Pitch * i / SoundClip.SampleRate), heard[i], 0.001);
        }
    }

    [Fact]
    public void A_layer_put_at_anothers_position_is_heard_there_however_the_clocks_have_drifted()
    {
        static double Tone(double time) => 0.5 * Math.Sin(Math.Tau * 440 * time);
        SoundSource leader = Speaker(Recorded(2, Tone));
        SoundSource opposite = Speaker(Recorded(2, time => -Tone(time)));
        leader.Play();
        // Shows that the leader is audible, so the zeros below come from cancelling. These 50
        // frames also put the device over 1300 samples ahead of the engine.
        Assert.True(Listen(frames: 50).Max() > 0.4f);

        opposite.Play();
        opposite.PositionInSamples = leader.PositionInSamples;
        Listen(frames: 2);

        // The two tones are mirror images and add up to zero only when they are on the same
        // sample. 150 frames last longer than the 2 s clip, so the loop's seam is covered as well.
        Assert.All(Listen(frames: 150), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_mix_that_is_too_loud_is_turned_down_rather_than_clipped()
    {
        SoundClip tone = Recorded(1, time => 0.9 * Math.Sin(Math.Tau * 200 * time));
        for (int i = 0; i < 5; i++)
        {
            Speaker(tone).Play();
        }

        Assert.InRange(Listen(frames: 10).Max(MathF.Abs), 0.8f, 1);
        float[] settled = Listen(frames: 10);
        double rootMeanSquare = Math.Sqrt(settled.Average(sample => sample * sample));
        // Five tones could peak at 4.5. The peak of a sine is √2 times its root mean square,
        // whatever its volume; cutting off its tops would bring the ratio closer to 1. The first
        // ten frames give the level time to settle.
        Assert.Equal(Math.Sqrt(2), settled.Max() / rootMeanSquare, 0.03);
    }

    [Fact]
    public void A_slow_recipe_holds_up_no_frame_and_its_sound_is_heard_whole()
    {
        using var mayFinish = new ManualResetEventSlim();
        var clip = new SoundClip("Slow", 0.05f, buffer =>
        {
            // Blocks until the test allows it to go on. Were the recipe run inside a frame, the
            // test would hang here, because Set comes after those frames.
            mayFinish.Wait();
            Array.Fill(buffer.Left, 0.5f);
        });
        Speaker(clip, loops: false).Play();
        Assert.All(Listen(frames: 10), sample => Assert.Equal(0, sample));

        mayFinish.Set();
        AwaitRecording(clip);

        // The silent frames lasted longer than the clip, yet nearly every sample is still heard:
        // playing waits for the recording and does not skip what it missed.
        Assert.InRange(Listen(frames: 10).Count(sample => sample > 0), clip.SampleCount - 1, clip.SampleCount);
    }

    /// <summary>
    /// Records a mono signal, given as a function of seconds, on the left channel, and returns once
    /// it is ready, so that Play is heard from the next frame.
    /// </summary>
    private static SoundClip Recorded(float seconds, Func<double, double> signal)
    {
        var clip = new SoundClip("Signal", seconds, buffer =>
        {
            for (int i = 0; i < buffer.Length; i++)
            {
                buffer.Left[i] = (float)signal(i / (double)SoundClip.SampleRate);
            }
        });
        clip.Prepare();
        AwaitRecording(clip);
        return clip;
    }

    private static void AwaitRecording(SoundClip clip) =>
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromMinutes(1)), "The clip was never recorded.");

    private SoundSource Speaker(SoundClip clip, bool loops = true) =>
        speakers.Add(new SoundSource { Clip = clip, Loops = loops });

    /// <summary>Steps the game and returns the left channel of what was heard.</summary>
    private float[] Listen(int frames)
    {
        List<float> left = [];
        var stereo = new float[SamplesPerFrame * SoundOutput.Channels];
        for (int i = 0; i < frames; i++)
        {
            run.Step();
            output.Read(stereo);
            // Samples of the two channels alternate, with the left one at even indices.
            left.AddRange(stereo.Where((_, index) => index % 2 == 0));
        }

        return [.. left];
    }
}
