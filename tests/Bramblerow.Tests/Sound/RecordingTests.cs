/*
 * Renders the game's sounds to samples and measures them for faults that an ear would catch. Each
 * clip is paired with a Check suited to how it is played: one-shot, loop or tune. AssertNone
 * renders the clips in parallel, adds the CommonFaults to that check for both sides, and fails
 * with one list of the faults found. Separate tests cover day and noon mixed together, the memory
 * taken by all the samples, and the pitch of the instruments.
 */
namespace Bramblerow.Tests;

public sealed class RecordingTests
{
    private static readonly DayTimeMusicClipsData[] Regions = [Tunes.Shore, Tunes.Village, Tunes.Wood, Tunes.Mountain];

    /// <summary>Every tune there is, found on <see cref="Tunes"/> itself so that a new one cannot be left unheard.</summary>
    private static readonly SoundClip[] Music =
    [
        .. typeof(Tunes).GetProperties().Select(tune => tune.GetValue(null)).SelectMany(tune => tune switch
        {
            DayTimeMusicClipsData layers => new[] { layers.DayClip, layers.NoonClip, layers.NightClip },
            _ => [tune as SoundClip],
        }).OfType<SoundClip>(),
    ];

    [Fact]
    public void Every_id_has_one_sound()
    {
        string[] made = [.. SoundEffects.All.Select(effect => effect.Id)];

        Assert.Distinct(made);
        // Fails on a constant in Audios that has no effect made for it. GetRawConstantValue throws
        // on a field that is not a constant, so Audios can hold no other public fields.
        Assert.Empty(typeof(Audios).GetFields().Select(constant => constant.GetRawConstantValue()).Except(made));
    }

    [Fact]
    public void No_effect_is_silent_clipped_off_centre_cut_short_or_clicking()
    {
        // Loops are judged at the join of end and start, the others at their two ends. The cast
        // gives the conditional its delegate type.
        AssertNone(SoundEffects.All.SelectMany(effect => effect.Clips.Select(clip =>
            (clip, effect.IsLoop ? (Check)LoopFaults : OneShotFaults))));
    }

    [Fact]
    public void No_tune_is_short_uneven_clipped_off_centre_or_clicking()
    {
        Assert.All(Music, tune => Assert.True(tune.Seconds >= 30, tune.Name));
        // The day and noon layers sound together, so they must be equally long to stay in step.
        Assert.All(Regions, tune => Assert.Equal(tune.DayClip?.SampleCount, tune.NoonClip?.SampleCount));
        AssertNone(Music.Select(tune => (tune, (Check)TuneFaults)));
    }

    [Fact]
    public void Day_and_noon_played_together_neither_clip_nor_drown_the_room()
    {
        string[] faults =
        [
            .. Regions.AsParallel().SelectMany(region =>
            {
                SoundBuffer day = region.DayClip.OrMissing().Render();
                SoundBuffer noon = region.NoonClip.OrMissing().Render();
                // The layers are added sample by sample and then scaled by the region's volume.
                // Samples of 0.6 and 0.5 at a volume of 0.8 give 0.88, just under the peak of 0.9
                // allowed below.
                float[][] sides =
                [
                    [.. day.Left.Zip(noon.Left, (a, b) => (a + b) * region.Volume)],
                    [.. day.Right.Zip(noon.Right, (a, b) => (a + b) * region.Volume)],
                ];
                return sides.SelectMany(side => new[]
                    {
                        ("clips", Loudness.Peak(side) > 0.9f),
                        ("is too loud", Loudness.AtLoudest(side) > 0.33f),
                    })
                    .Where(found => found.Item2)
                    .Select(found => $"{region.DayClip?.Name} with noon {found.Item1}");
            }).Distinct(),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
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
            // Tries each whole cent from -60 to 60 about the wanted pitch and keeps the strongest.
            // For A2, 4 cents sharp is 110 * 2^(4/1200), or about 110.25 Hz. A silent instrument
            // is equally strong everywhere, so MaxBy gives the first, -60, and the test fails.
            int cents = Enumerable.Range(-60, 121).MaxBy(off => Strength(samples, hertz * Math.Pow(2, off / 1200.0)));
            Assert.InRange(cents, -4, 4);
        });
    }

    private delegate IEnumerable<(string Fault, bool IsThere)> Check(float[] side);

    private static void AssertNone(IEnumerable<(SoundClip Clip, Check Check)> cases)
    {
        // Four clips at a time limits how many rendered buffers are held at once. Distinct merges
        // a fault found on both left and right, since the message names only the clip.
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

    /// <summary>
    /// A comparison with NaN is false, so a broken side could slip past the limits; that is why
    /// finite samples are asked for separately.
    /// </summary>
    private static IEnumerable<(string Fault, bool IsThere)> CommonFaults(float[] side) =>
    [
        ("is not a number", !side.All(float.IsFinite)),
        ("is too quiet", Loudness.AtLoudest(side) < 0.06f),
        ("is too loud", Loudness.AtLoudest(side) > 0.33f),
        ("clips", Loudness.Peak(side) > 0.9f),
        ("is off centre", MathF.Abs(side.Average()) > 0.001f),
    ];

    /// <summary>
    /// Needs at least 16 samples, or the spans throw. The last tenth must have died down to a tenth
    /// of the loudest part, or the sound was stopped while still ringing.
    /// </summary>
    private static IEnumerable<(string, bool)> OneShotFaults(float[] side) =>
    [
        ("clicks as it starts", Loudness.Peak(side.AsSpan(..3)) > 0.002f),
        ("clicks as it ends", Loudness.Peak(side.AsSpan(^16..)) > 0.002f),
        ("is cut short", Loudness.Overall(side.AsSpan(^(side.Length / 10)..)) > 0.1f * Loudness.AtLoudest(side)),
    ];

    // A break in a wave shows as a sharper corner than any of those about it.
    private static IEnumerable<(string, bool)> SeamFaults(float[] side)
    {
        const int Near = 160;

        // Lays the end before the start, as the loop plays them: of the 320 samples, 159 is the
        // last of the side and 160 the first.
        float[] seam = [.. side[^Near..], .. side[..Near]];
        // How far a sample lies off the line between its neighbours, doubled: 0.1, 0.2, 0.3 gives
        // 0, while 0.1, 0.2, 0.1 gives 0.2.
        float Corner(int i) => MathF.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]);
        // Runs from 1 to 318, so that each corner has both neighbours, and leaves out the two at
        // the join, which are being judged against the rest.
        float sharpestNearby = Enumerable.Range(1, 2 * Near - 2).Where(i => i is not (Near - 1 or Near)).Max(Corner);
        return [("clicks where it loops", MathF.Max(Corner(Near - 1), Corner(Near)) > 1.2f * sharpestNearby)];
    }

    // An ambient sound that swells or dies away as it comes round is heard to start again, however smooth the join.
    // A tune may end a phrase softly and begin the next on a strong beat, so this is asked of loops of effects alone.
    private static IEnumerable<(string, bool)> LoopFaults(float[] side)
    {
        int moment = SoundClip.SampleRate / 10;
        float ending = Loudness.Overall(side.AsSpan(^moment..));
        float starting = Loudness.Overall(side.AsSpan(..moment));
        // Compared as a product and not a ratio, so two silent ends pass without a division by
        // zero.
        return
        [
            .. SeamFaults(side),
            ("jumps in loudness where it loops", MathF.Max(ending, starting) > 3 * MathF.Min(ending, starting)),
        ];
    }

    private static IEnumerable<(string, bool)> TuneFaults(float[] side)
    {
        // The added 1 keeps a remainder from making a ninth, tiny phrase. 801 samples in chunks of
        // 100 would leave one sample alone, whose loudness could make the tune seem uneven; chunks
        // of 101 give eight.
        float[] phrases = [.. side.Chunk(side.Length / 8 + 1).Select(phrase => Loudness.Overall(phrase))];
        return [("is uneven", phrases.Max() > 2.5f * phrases.Min()), .. SeamFaults(side)];
    }

    private static double Strength(float[] samples, double hertz)
    {
        // One step of phase per sample at this pitch. Multiplying the running sum by it before
        // adding each sample builds a single Fourier term without a table; the magnitude drops the
        // phase, so it does not matter where in its wave the note starts.
        Complex turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / SoundClip.SampleRate);
        return samples.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude;
    }
}
