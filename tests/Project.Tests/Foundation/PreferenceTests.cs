/*
 * Checks how stored preferences and texts reach the game, and what happens when the preferences
 * file is damaged. There is no shared game: StartWith writes the file into the data folder first,
 * because the values are read at the start. Results are read from the mixer's gain, the cursor
 * speed, the log and the copy kept under ".damaged".
 */
using System.IO;

namespace Project.Tests.Foundation;

public sealed class PreferenceTests
{
    private static readonly FloatPreferenceParameter Effects = new() { parameter = FloatParameterType.SfxVolume };

    /// <summary>
    /// The last number is beyond the range of a float, so the whole file counts as damaged. 1e30,
    /// in the test below, still fits and is merely limited to 1.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        "[0.5]",
        new string('{', 100_000),
        """{ "PlayerPreference_SfxVolume": { "value": [0.5] } }""",
        """{ "PlayerPreference_SfxVolume": true }""",
        """{ "PlayerPreference_SfxVolume": 1e39 }""",
    ];

    /// <summary>
    /// The volume is held between 0 and 1, so -3 gives silence and 1e30 gives full. A missing value
    /// or the text "loud" falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("{}", 1)]
    [InlineData("""{ "PlayerPreference_SfxVolume": 0.5 }""", 0.5f)]
    [InlineData("""{ "PlayerPreference_SfxVolume": 0 }""", 0)]
    [InlineData("""{ "PlayerPreference_SfxVolume": -3 }""", 0)]
    [InlineData("""{ "PlayerPreference_SfxVolume": 1e30 }""", 1)]
    [InlineData("""{ "PlayerPreference_SfxVolume": "loud" }""", 1)]
    public void The_stored_volume_wins_at_the_start_and_stays_between_silence_and_full(string stored, float gain)
    {
        using TestGame game = StartWith(stored);

        Assert.Equal(gain, GainOf(MixerVolumes.EFFECTS), tolerance: 1e-6f);
        // The music and the cursor speed have no entry in the file and must keep their defaults.
        Assert.Equal((1, 1), (GainOf(MixerVolumes.MUSIC), Global.PlayerPreferences.CurrentCursorSpeedValue));
    }

    [Fact]
    public void A_file_that_is_cut_short_is_kept_aside_and_the_defaults_apply()
    {
        // The text ends within the number, so the parser meets the end of the file in the middle
        // of a value.
        const string Stump = """{ "PlayerPreference_SfxVolume": 0.""";
        using TestGame game = StartWith(Stump);

        game.Run.ExpectError("preferences.json.damaged");
        Assert.Equal(Stump, File.ReadAllText(Engine.Data.PathOf("preferences.json.damaged")));
        Assert.Equal(1, GainOf(MixerVolumes.EFFECTS));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles), DisableDiscoveryEnumeration = true)]
    public void A_file_that_is_not_preferences_is_named_in_the_log_kept_aside_and_the_defaults_apply(string text)
    {
        using TestGame game = StartWith(text);
        Assert.Equal((1, 1), (GainOf(MixerVolumes.EFFECTS), Global.PlayerPreferences.CurrentCursorSpeedValue));
        // A changed value and a further second of play must leave the kept copy as it was.
        Global.PlayerPreferences.parameters.OfType<FloatPreferenceParameter>().First().Set(0.5f);
        game.Run.StepSeconds(1);

        game.Run.ExpectError("preferences.json.damaged");
        Assert.Equal(text, File.ReadAllText(Engine.Data.PathOf("preferences.json.damaged")));
    }

    [Fact]
    public void A_slider_applies_its_value_at_once_and_shows_it_again_after_a_new_game_and_a_restart()
    {
        using var game = new TestGame(world =>
        {
            Scenelet row = world.Scene.Add("options").Element("effects");
            row.Add(new Slider());
            row.Add(new FloatPlayerPreferenceSlider { parameter = Effects });
        });

        // If no slider is found, the assignment is skipped, and the check of the gain fails
        // instead.
        Stage.Find<Slider>()?.Value = 0.25f;
        Assert.Equal(0.25f, GainOf(MixerVolumes.EFFECTS), tolerance: 1e-6f);

        // Preferences are stored apart from the save, so deleting the save must not reset the
        // volume. The slider is looked up anew after the restart.
        SaveManager.Instance.DeleteCurrentSaveFile();
        game.Restart();
        Assert.Equal(0.25f, Stage.Find<Slider>()?.Value);
    }

    [Fact]
    public void A_missing_text_names_its_key_and_is_an_error_only_if_the_caller_says_so()
    {
        using var game = new TestGame(world => world.Text("UI/menu/play", "Play"));

        Assert.Equal("Play", KelmLocalization.GetTranslation("UI", "menu/play"));
        Assert.Equal("No traslation found for key: quiet", KelmLocalization.GetTranslation("UI", "quiet"));
        // The returned message would be the same as for "quiet"; the flag only decides whether it
        // is also logged as an error.
        KelmLocalization.GetTranslation("UI", "loud", ignoreError: false);

        game.Run.ExpectError("No traslation found for key: loud");
    }

    /// <summary>
    /// PrepareData receives the data folder before the game reads it, so the text is in place for
    /// the first load.
    /// </summary>
    private static TestGame StartWith(string preferences) => new(setup: new TestSetup
    {
        PrepareData = folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), preferences),
    });

    private static float GainOf(string volume) => Global.PlayerPreferences.audioMixer.Group(volume).Gain;
}
