/*
 * Tests that Engine.Keystash carries preferences to preferences.json and back. The tests watch the
 * file from both sides: a restart or a stretch of frames has to bring values to disk, and a file
 * damaged by hand has to fall back to the caller's default.
 */
using System.IO;

namespace Kreo.Tests.Storage;

public sealed class KeystashTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly string path = Engine.Data.PathOf("preferences.json");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Preferences_outlast_the_run_even_if_set_in_its_last_frame()
    {
        Engine.Keystash.Set("quiet", 0.25f);
        Engine.Keystash.Set("loud", 1f);
        Engine.Keystash.Set("name", "Tolvi");
        Engine.Keystash.Set("gone", 3);
        Engine.Keystash.Remove("gone");
        // No frame is stepped between the last Set and the restart, so ending the run must itself
        // save what is pending.
        run.Restart();

        Keystash stash = Engine.Keystash;
        Assert.Equal((0.25f, 1f), (stash.Get("quiet", 9f), stash.Get("loud", 9f)));
        Assert.Equal(("Tolvi", 9), (stash.Get("name", ""), stash.Get("gone", 9)));
    }

    [Fact]
    public void A_dragged_value_reaches_the_disk_soon_after_it_comes_to_rest_even_while_paused()
    {
        Clock.Scale = 0;
        // The value changes in each of 100 frames, so the write is put off; one quiet second then
        // brings out 99, although the scaled clock stands still.
        for (int frame = 0; frame < 100; frame++)
        {
            Engine.Keystash.Set("volume", frame);
            run.Step();
        }

        Assert.False(File.Exists(path));
        run.StepSeconds(1);
        Assert.Contains("99", File.ReadAllText(path));
    }

    /// <summary>
    /// The first two texts spoil the whole file, which is moved aside; the third is a readable file
    /// with the wrong type under one key, so it stays in place.
    /// </summary>
    [Theory]
    [InlineData("""{ "volume": """, true)]
    [InlineData("""{ "volume": [1] }""", true)]
    [InlineData("""{ "volume": "loud" }""", false)]
    public void A_damaged_preference_reads_as_its_default_and_is_logged(string text, bool isMovedAside)
    {
        File.WriteAllText(path, text);

        Assert.Equal(0.5f, Engine.Keystash.Get("volume", 0.5f));
        Assert.Contains(path, Assert.Single(run.Messages).Message);
        Assert.Equal(text, File.ReadAllText(isMovedAside ? path + ".damaged" : path));
        if (isMovedAside)
        {
            run.ExpectError("could not be read");
        }
    }
}
