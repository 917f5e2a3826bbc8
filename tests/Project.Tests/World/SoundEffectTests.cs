/*
 * Checks how sounds are played by id: the choice of clip, volume and pitch, error reports, and how
 * players are stopped and used again. Configure puts a manager with a test's own sounds in the
 * scene, and Audios.Play or PlayLoop then returns the player that took the sound. A player keeps
 * its CurrentId until it is freed, so the tests read that id to see when it can serve another
 * sound.
 */
namespace Project.Tests.World;

public sealed class SoundEffectTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// LastToFirst also begins with the first clip and then steps backwards, wrapping round: a, c,
    /// b. A value outside the enum stays on the first clip.
    /// </summary>
    [Theory]
    [InlineData(AudioClipPlayOrder.FirstToLast, "abcabc")]
    [InlineData(AudioClipPlayOrder.LastToFirst, "acbacb")]
    [InlineData((AudioClipPlayOrder)9, "aaaaaa")]
    public void Variants_take_turns_in_their_order(AudioClipPlayOrder order, string expected)
    {
        Configure(new AudioSettings { id = "Tap", clips = Clips("abc"), playOrder = order });

        // Concat pulls the plays one by one, one for each expected letter, so the order of plays
        // is the order of the names.
        Assert.Equal(expected, string.Concat(expected.Select(_ => Audios.Play("Tap").Clip?.Name)));
    }

    [Fact]
    public void Each_play_has_the_sounds_volume_and_group_and_a_variant_and_pitch_of_its_own()
    {
        MixerGroup group = new Mixer().Group("Effects");
        Configure(new AudioSettings
        {
            id = "Tap",
            clips = Clips("abc"),
            volume = 0.4f,
            minRandomPitch = 0.9f,
            maxRandomPitch = 1.1f,
            mixerGroup = group,
        });

        // The game isn't stepped between plays, so no player is freed and each of the 30 sounds
        // keeps a source whose values can be compared afterwards.
        SoundSource[] plays =
            [.. Enumerable.Range(0, 30).Select(_ => Audios.Play("Tap").Player.OrMissing().audioSource)];

        Assert.All(plays, play => Assert.Equal((0.4f, group, false), (play.Volume, play.Group, play.Loops)));
        Assert.All(plays, play => Assert.InRange(play.Pitch, 0.9f, 1.1f));
        Assert.Equal(30, plays.DistinctBy(play => play.Pitch).Count());
        Assert.Equal(3, plays.DistinctBy(play => play.Clip).Count());
    }

    [Fact]
    public void A_repeated_an_empty_and_an_unknown_id_are_each_reported()
    {
        Configure(
            new AudioSettings { id = "Tap", clips = Clips("a") },
            new AudioSettings { id = "Tap", clips = Clips("b") },
            new AudioSettings { id = "Hush", clips = [] });

        // The first of two sounds with the same id wins.
        Assert.Equal("a", Audios.Play("Tap").Clip?.Name);
        // An unknown id gives the default value and an error, not an exception.
        Assert.Equal(default, Audios.Play("Moo"));
        game.Run.ExpectError("Audio Id: Tap is duplicated on the AudioConfiguration");
        // Hush is never played, so its missing clips are reported from the configuration alone.
        game.Run.ExpectError("Audio Hush has missing AudioClips");
        game.Run.ExpectError("There is no audio with id: Moo");
    }

    [Fact]
    public void A_one_shot_ends_with_its_clip_and_frees_its_player_half_a_second_later()
    {
        Configure(new AudioSettings { id = "Tap", clips = [TestServices.Silence("a", seconds: 1.2f)] });
        AudioPlayingData play = Audios.Play("Tap");

        game.Run.StepSeconds(1.15f);
        Assert.True(play.IsPlaying);
        game.Run.StepSeconds(0.1f);
        Assert.False(play.IsPlaying);
        // The clip ends at 1.2 s and its player is freed half a second later, at 1.7 s. The checks
        // at 1.65 s and 1.75 s lie on either side of that.
        game.Run.StepSeconds(0.4f);
        Assert.Equal("Tap", play.Player?.CurrentId);
        game.Run.StepSeconds(0.1f);
        Assert.Equal("", play.Player?.CurrentId);
        Assert.Same(play.Player, Audios.Play("Tap").Player);
    }

    [Fact]
    public void A_loop_goes_on_until_it_is_faded_out()
    {
        AudioPlayer player = Audios.PlayLoop(Audios.SeaAmbient).Player.OrMissing();
        game.Run.StepSeconds(3);

        player.FadeOutAndStop();
        game.Run.StepSeconds(0.25f);
        Assert.True(TestGame.IsSounding(Audios.SeaAmbient));
        // The fade takes half a second, so the volume is half at 0.25 s; by 0.55 s the sound has
        // stopped and its player is free.
        Assert.Equal(0.5f, player.audioSource.Volume, 0.04f);

        game.Run.StepSeconds(0.3f);
        Assert.False(TestGame.IsSounding(Audios.SeaAmbient));
        Assert.Equal("", player.CurrentId);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_pending_for_a_stopped_sound_spares_the_next_on_its_player(bool wasFading)
    {
        AudioPlayer player = Audios.Play(Audios.Click).Player.OrMissing();
        if (wasFading)
        {
            player.FadeOutAndStop();
        }

        player.Stop();
        // The loop must land on the very player just stopped, otherwise the test would prove
        // nothing about leftovers.
        Assert.Same(player, Audios.PlayLoop(Audios.SeaAmbient).Player);
        // Long enough for a leftover fade or delayed release of the click, each half a second, to
        // cut off the loop or lower its volume.
        game.Run.StepSeconds(2);

        Assert.True(TestGame.IsSounding(Audios.SeaAmbient));
        Assert.Equal(1, player.audioSource.Volume);
    }

    [Fact]
    public void A_simple_player_sounds_when_it_is_enabled_and_never_while_it_is_not()
    {
        // IsEnabled is false before the player is added, so playOnEnabled can't start the sound
        // until the test enables it.
        SimpleAudioPlayer player = game.World.Scene.Add("dog")
            .Add(new SimpleAudioPlayer { audioId = new AudioId(Audios.Dog), playOnEnabled = true, IsEnabled = false });

        player.Play();
        Assert.False(TestGame.IsSounding(Audios.Dog));

        player.IsEnabled = true;
        Assert.True(TestGame.IsSounding(Audios.Dog));
    }

    /// <summary>
    /// Makes one silent clip for each letter, named after it, so that a played clip can be told by
    /// its name.
    /// </summary>
    private static SoundClip[] Clips(string names) => [.. names.Select(name => TestServices.Silence($"{name}"))];

    // The newest manager takes over.
    private void Configure(params AudioSettings[] sounds) => game.World.Scene.Add("audio")
        .Add(new AudioManager { configuration = new AudioSettingsConfiguration { audios = sounds } });
}
