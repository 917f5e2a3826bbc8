namespace Bramblerow.Tests;

public sealed class RecordingTests
{
    private static readonly DayTimeMusicClipsData[] Regions = [Tunes.Shore, Tunes.Village, Tunes.Wood, Tunes.Mountain];

    private static readonly SoundClip[] Music =
    [
        .. Regions.SelectMany(tune => new[] { tune.DayClip, tune.NoonClip, tune.NightClip }).OfType<SoundClip>(),
        Tunes.Title.DayClip.OrMissing(), Tunes.Rusk, Tunes.Flashback, Tunes.Ending, Tunes.Contest,
    ];

    [Fact]
    public void Every_id_has_one_sound()
    {
        string[] made = [.. SoundEffects.All.Select(effect => effect.Id)];

        Assert.Distinct(made);
        Assert.Empty(typeof(Audios).GetFields().Select(constant => constant.GetRawConstantValue()).Except(made));
    }

    [Fact]
    public void No_effect_is_silent_clipped_off_centre_cut_short_or_clicking()
    {
        AssertNone(SoundEffects.All.SelectMany(effect => effect.Clips.Select(clip =>
            (clip, effect.IsLoop ? (Check)LoopFaults : OneShotFaults))));
    }

    [Fact]
    public void No_tune_is_short_uneven_clipped_off_centre_or_clicking()
    {
        Assert.All(Music, tune => Assert.True(tune.Seconds >= 30, tune.Name));
        Assert.All(Regions, tune => Assert.Equal(tune.DayClip?.SampleCount, tune.NoonClip?.SampleCount));
        AssertNone(Music.Select(tune => (tune, (Check)TuneFaults)));
    }

    [Fact]
    public void All_the_sound_fits_in_a_modest_memory()
    {
        const int BytesPerSample = SoundOutput.Channels * sizeof(short);

        IEnumerable<SoundClip> clips = Music.Concat(SoundEffects.All.SelectMany(effect => effect.Clips));

        Assert.InRange(clips.Sum(clip => clip.SampleCount * BytesPerSample), 0, 130_000_000);
    }

    [Theory]
    [InlineData("A2", 110)]
    [InlineData("C#4", 277.18)]
    [InlineData("Bb5", 932.33)]
    public void Every_instrument_is_in_tune(string note, double hertz)
    {
        Instrument[] band =
        [
            Instruments.Guitar, Instruments.Harp, Instruments.Pizzicato, Instruments.Bass, Instruments.Marimba,
            Instruments.MusicBox, Instruments.Bell, Instruments.Flute, Instruments.Clarinet, Instruments.Violin,
            Instruments.Strings,
        ];

        Assert.All(band, instrument =>
        {
            float[] samples = instrument(Notation.Hertz(Notation.Pitch(note)), seconds: 1).Samples;
            int cents = Enumerable.Range(-60, 121).MaxBy(off => Strength(samples, hertz * Math.Pow(2, off / 1200.0)));
            Assert.InRange(cents, -4, 4);
        });
    }

    private delegate IEnumerable<(string Fault, bool IsThere)> Check(float[] side);

    private static void AssertNone(IEnumerable<(SoundClip Clip, Check Check)> cases)
    {
        string[] faults = [.. cases.AsParallel().WithDegreeOfParallelism(4).SelectMany(Faults).Distinct()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        static IEnumerable<string> Faults((SoundClip Clip, Check Check) one)
        {
            SoundBuffer sound = one.Clip.Render();
            return new[] { sound.Left, sound.Right }
                .SelectMany(side => CommonFaults(side).Concat(one.Check(side)))
                .Where(found => found.IsThere)
                .Select(found => $"{one.Clip.Name} {found.Fault}");
        }
    }

    private static IEnumerable<(string Fault, bool IsThere)> CommonFaults(float[] side) =>
    [
        ("is not a number", !side.All(float.IsFinite)),
        ("is too quiet", Loudness.AtLoudest(side) < 0.06f),
        ("is too loud", Loudness.AtLoudest(side) > 0.33f),
        ("clips", Loudness.Peak(side) > 0.9f),
        ("is off centre", MathF.Abs(side.Average()) > 0.001f),
    ];

    private static IEnumerable<(string, bool)> OneShotFaults(float[] side) =>
    [
        ("clicks as it starts", Loudness.Peak(side.AsSpan(..3)) > 0.002f),
        ("clicks as it ends", Loudness.Peak(side.AsSpan(^16..)) > 0.002f),
        ("is cut short", Loudness.Overall(side.AsSpan(^(side.Length / 10)..)) > 0.1f * Loudness.AtLoudest(side)),
    ];

    // A break in a wave shows as a sharper corner than any of those about it.
    private static IEnumerable<(string, bool)> LoopFaults(float[] side)
    {
        const int Near = 160;

        float[] seam = [.. side[^Near..], .. side[..Near]];
        float Corner(int i) => MathF.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]);
        float sharpestNearby = Enumerable.Range(1, 2 * Near - 2).Where(i => i is not (Near - 1 or Near)).Max(Corner);
        return [("clicks where it loops", MathF.Max(Corner(Near - 1), Corner(Near)) > 1.2f * sharpestNearby)];
    }

    private static IEnumerable<(string, bool)> TuneFaults(float[] side)
    {
        float[] phrases = [.. side.Chunk(side.Length / 8 + 1).Select(phrase => Loudness.Overall(phrase))];
        return [("is uneven", phrases.Max() > 2.5f * phrases.Min()), .. LoopFaults(side)];
    }

    private static double Strength(float[] samples, double hertz)
    {
        Complex turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / SoundClip.SampleRate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }
}
