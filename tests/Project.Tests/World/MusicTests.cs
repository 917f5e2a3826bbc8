/*
 * Checks the background music by what sources play, at which volume and position, and in one test
 * by the sound that comes out. Each tune has a day, a noon and a night layer; West and Middle
 * share the Shore tune, East has Wood. Tests change the room, the time of day or an overlay, step
 * the game until a fade is midway or over, and then look up the source playing a clip. For the
 * sound itself, Listen collects samples, Share measures one tone in them and Corner finds clicks.
 */
using System.Threading;

namespace Project.Tests.World;

public sealed class MusicTests : IDisposable
{
    private const float Volume = 0.5f;
    /// <summary>
    /// The height of each tone's wave. A layer at full volume therefore has a share of 0.3 × 0.5 =
    /// 0.15 in the mix.
    /// </summary>
    private const float Level = 0.3f;

    // Each layer is a tone of its own, so that its share of the mix can be measured.
    private static readonly DayTimeMusicClipsData Shore = new(Volume, Tone(120), Tone(180), Tone(240));
    private static readonly DayTimeMusicClipsData Wood = new(Volume, Tone(300), Tone(360), Tone(420));
    private static readonly SoundClip Theme = Tone(480);

    private readonly TestGame game = new(world =>
    {
        world.West.Scenelet.Require<RoomMusic>().dayTimeMusicClipsData = Shore;
        world.Middle.Scenelet.Require<RoomMusic>().dayTimeMusicClipsData = Shore;
        world.East.Scenelet.Require<RoomMusic>().dayTimeMusicClipsData = Wood;
        // Entering the East sets noon, whatever the time was before. Several tests rely on this to
        // hear the noon layer of Wood alone.
        world.East.RoomDayNightCycleController.OrMissing().defaultState = TimeState.Noon;
    });

    /// <summary>
    /// Two seconds let the first fade end, so that each test starts with the Shore layers at a
    /// steady volume.
    /// </summary>
    public MusicTests() => game.Run.StepSeconds(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Layers_follow_room_and_time_of_day_without_a_click_or_a_gap()
    {
        SoundOutput output = game.Run.Engine.Sound.Listen();
        SoundClip[] layers = [.. Layers(Shore), .. Layers(Wood)];
        // Waits in real time, not game time, until the tones are ready to be heard.
        Assert.True(SpinWait.SpinUntil(() => layers.All(layer => layer.IsReady), TimeSpan.FromMinutes(1)));
        (Action Change, SoundClip?[] Heard)[] journey =
        [
            (() => StartFor(game.World.West), [Shore.DayClip, Shore.NoonClip]),
            (() => Turn(TimeState.Night), [Shore.NightClip]),
            (() => StartFor(game.World.East), [Wood.NoonClip]),
            (() => Turn(TimeState.Day), [Wood.DayClip, Wood.NoonClip]),
            (() => StartFor(game.World.Middle), [Shore.DayClip, Shore.NoonClip]),
            (() => Turn(TimeState.Noon), [Shore.NoonClip]),
        ];

        // The first 0.2 s are dropped but for one sample, which lets the corner check cover the
        // join with the first change as well.
        List<float> heard = [.. Listen(output, seconds: 0.2f).TakeLast(1)];
        foreach ((Action change, SoundClip?[] expected) in journey)
        {
            change();
            heard.AddRange(Listen(output, seconds: 3));
            // The last tenth of a second is measured, when the fades are over. It holds a whole
            // number of cycles of each tone, such as 12 at 120 Hz and 18 at 180 Hz, so the tones
            // don't leak into each other's share.
            float[] end = [.. heard.TakeLast(SoundClip.SampleRate / 10)];
            Assert.All(layers, layer =>
                Assert.Equal(expected.Contains(layer) ? Level * Volume : 0, Share(layer, end), 0.005));
        }

        // Corners this soft are those of the tones themselves.
        Assert.InRange(Enumerable.Range(2, heard.Count - 2).Max(i => Corner(heard, i)), 0, 0.003f);
        // Some 18 s in about 500 pieces make roughly 36 ms each, longer than the 8.3 ms cycle of
        // the lowest tone, so each piece must contain a peak unless the music drops out. The last
        // piece may be too short to hold one.
        Assert.InRange(heard.Chunk(heard.Count / 500).SkipLast(1).Min(moment => moment.Max()), 0.06f, 1);
    }

    [Fact]
    public void A_door_crossfades_the_tunes_at_once_and_the_layers_a_second_later()
    {
        StartFor(game.World.East);
        game.Run.StepUntil(() => game.World.East.IsCurrent, "the wood");

        game.Run.StepSeconds(0.5f);
        // Halfway through a one-second crossfade both tunes stand at half volume. The new one
        // still has its day layer, although the East is at noon.
        Assert.All([Shore.DayClip, Shore.NoonClip, Wood.DayClip, Wood.NoonClip], layer =>
            Assert.Equal(Volume / 2, VolumeOf(layer), 0.02f));

        game.Run.StepSeconds(0.75f);
        // After 1.25 s the day layer is halfway through a fade of half a second that began when
        // the crossfade ended.
        Assert.Equal(Volume / 2, VolumeOf(Wood.DayClip), 0.06f);
        Assert.Equal(Volume, VolumeOf(Wood.NoonClip));
        Assert.Null(Playing(Shore.NoonClip));
    }

    [Fact]
    public void The_tune_plays_on_within_a_region_and_the_day_layer_joins_it_in_time()
    {
        SoundSource noon = Playing(Shore.NoonClip).OrMissing();
        int before = noon.PositionInSamples;
        game.GoTo(game.World.West);
        // The same source must go on playing, since both rooms have the same tune; a fresh source
        // with the same clip would fail here.
        Assert.Same(noon, Playing(Shore.NoonClip));
        Assert.True(noon.PositionInSamples > before);

        Turn(TimeState.Noon);
        game.Run.StepSeconds(2);
        game.GoTo(game.World.East);
        game.Run.StepSeconds(2);
        Turn(TimeState.Day);
        game.Run.StepSeconds(2);

        // The day layer is brought in seconds after the noon layer, so starting from the top would
        // leave it behind.
        Assert.Equal(Playing(Wood.NoonClip).OrMissing().PositionInSamples, Playing(Wood.DayClip)?.PositionInSamples);
    }

    [Fact]
    public void A_tune_that_comes_back_starts_from_the_top()
    {
        Global.Music.SetTimeClips(Wood, syncChannels: true);
        game.Run.StepSeconds(2);
        Turn(TimeState.Day);
        game.Run.StepSeconds(2);

        Global.Music.SetTimeClips(Shore, syncChannels: false);

        // Read without a step in between, so the position is exactly 0. Shore had already played
        // during the set-up and would be further on if it resumed.
        Assert.Equal(0, Playing(Shore.DayClip)?.PositionInSamples);
    }

    [Fact]
    public void An_overlay_silences_the_layers_and_those_of_the_latest_time_of_day_return()
    {
        OverlayMusicHelper overlay = Overlay();
        overlay.StartOverlayMusic();
        Turn(TimeState.Night);
        game.Run.StepSeconds(2);
        // The overlay sets a volume of its own: the source was made with volume 1.
        Assert.Equal(0.3f, VolumeOf(Theme));
        Assert.All(Layers(Shore), layer => Assert.Equal(0, VolumeOf(layer)));

        overlay.StopOverlayMusic();
        game.Run.StepSeconds(0.6f);

        Assert.Null(Playing(Theme));
        // Night was set while the layers were silenced, so the night layer returns and not the two
        // that played before.
        Assert.Equal([0, 0, Volume], Layers(Shore).Select(VolumeOf));
    }

    [Fact]
    public void An_overlay_started_again_while_it_fades_out_plays_on()
    {
        OverlayMusicHelper overlay = Overlay();
        overlay.StartOverlayMusic();
        game.Run.StepSeconds(1);
        overlay.StopOverlayMusic();
        // Stops within the fade-out, so that the second start has to cancel a stop that is still
        // pending.
        game.Run.StepSeconds(0.2f);

        overlay.StartOverlayMusic();
        game.Run.StepSeconds(1);

        Assert.Equal(0.3f, VolumeOf(Theme));
    }

    [Fact]
    public void Leaving_the_scene_during_an_overlay_does_not_silence_the_music_for_good()
    {
        // StopOverlayMusic isn't called here, so the layers have to come back without it.
        Overlay().StartOverlayMusic();

        game.ChangeScene(SceneNames.TITLE);
        game.ChangeScene(SceneNames.WORLD);
        game.Run.StepSeconds(2);

        Assert.Equal([Volume, Volume, 0], Layers(Shore).Select(VolumeOf));
    }

    [Fact]
    public void An_override_lasts_until_it_is_disabled_and_the_next_time_of_day_comes()
    {
        Scenelet holder = game.World.Scene.Add("override");
        holder.Add(new SimpleMusicOverride { targetSource = Source(holder, Theme, volume: 0.8f) });
        game.Run.StepSeconds(1.1f);
        Assert.Equal((0.8f, 0), (VolumeOf(Theme), VolumeOf(Shore.NoonClip)));

        holder.IsActive = false;
        game.Run.StepSeconds(1);
        // Disabling the override doesn't bring the layers back; the next change of time does.
        Assert.Equal(0, VolumeOf(Shore.NoonClip));

        Turn(TimeState.Noon);
        game.Run.StepSeconds(2);
        Assert.Equal(Volume, VolumeOf(Shore.NoonClip));
    }

    [Fact]
    public void The_simpler_controller_turns_up_one_track_for_each_time_of_day()
    {
        Scenelet holder = game.World.Scene.Add("music");
        // Built from Wood because the current room plays Shore, and Playing throws if two playing
        // sources share a clip.
        SoundSource[] tracks = [.. Layers(Wood).Select(layer => Source(holder, layer, volume: 1))];
        MusicControllerAlternative music = holder.Add(new MusicControllerAlternative
        {
            dayAudioSource = tracks[0],
            noonAudioSource = tracks[1],
            nightAudioSource = tracks[2],
        });
        SoundSource theme = Source(holder, Theme, volume: 0);
        music.PlayMainMenuSong();
        game.Run.Step(2);
        // Day sounds one track here, unlike the layered music, where day is heard with noon.
        Assert.Equal([0.6f, 0, 0], Layers(Wood).Select(VolumeOf));

        music.StopCurrentAndPlayOverlayAudioSource(theme, volume: 1, fadeTime: 0.5f);
        Turn(TimeState.Night);
        game.Run.StepSeconds(2.5f);
        Assert.Equal([0, 0, 0], Layers(Wood).Select(VolumeOf));

        music.StopOverlayContinueCurrentAudioSource(theme, fadeTime: 0.5f);
        game.Run.StepSeconds(0.6f);
        Assert.Equal([0, 0, 0.6f], Layers(Wood).Select(VolumeOf));
        Assert.False(theme.IsPlaying);
    }

    private static SoundClip Tone(int hertz) => new($"{hertz}", seconds: 20, buffer =>
    {
        for (int i = 0; i < buffer.Length; i++)
        {
            // Fills the left channel, the one Listen returns. Whole hertz over 20 s make whole
            // cycles, 2400 at 120 Hz, so the clip loops without a corner.
            buffer.Left[i] = Level * (float)Math.Sin(Math.Tau * hertz * i / SoundClip.SampleRate);
        }
    });

    private static double Share(SoundClip tone, float[] mix)
    {
        // The tone's name is its frequency. Each sample is added to a sum that turns at that
        // frequency, so matching waves add up and others cancel; doubling the magnitude and
        // dividing by the sample count gives the wave's height.
        Complex turn = Complex.FromPolarCoordinates(1, Math.Tau * int.Parse(tone.Name) / SoundClip.SampleRate);
        return 2 * mix.Aggregate(Complex.Zero, (sum, sample) => sum * turn + sample).Magnitude / mix.Length;
    }

    /// <summary>
    /// The change in slope at sample i, for i of 2 or more. A smooth wave gives almost nothing,
    /// while a sudden jump of 0.01 gives about 0.01, above the limit of 0.003.
    /// </summary>
    private static float Corner(List<float> wave, int i) => MathF.Abs(wave[i] - 2 * wave[i - 1] + wave[i - 2]);

    private static SoundClip[] Layers(DayTimeMusicClipsData tune) =>
        [tune.DayClip.OrMissing(), tune.NoonClip.OrMissing(), tune.NightClip.OrMissing()];

    /// <summary>
    /// Null if no source plays the clip; more than one such source is an error.
    /// </summary>
    private static SoundSource? Playing(SoundClip? clip) =>
        Stage.FindAll<SoundSource>().SingleOrDefault(source => source.IsPlaying && source.Clip == clip);

    /// <summary>
    /// Gives 0 both for a clip turned down to silence and for one that isn't playing.
    /// </summary>
    private static float VolumeOf(SoundClip? clip) => Playing(clip)?.Volume ?? 0;

    private static SoundSource Source(Scenelet holder, SoundClip clip, float volume) =>
        holder.Add(new SoundSource { Clip = clip, Loops = true, Volume = volume });

    /// <summary>
    /// Begins the passage through the room's door without stepping the game, so that a test can
    /// listen while it happens.
    /// </summary>
    private static void StartFor(Room room) =>
        room.Scenelet.GetBelow<Door>().OrMissing().ForceTeleportToThisDoor(Room.Current);

    private static void Turn(TimeState time) =>
        Global.DayNightCycle.SetTimeState(time, Room.Current.OrMissing().RoomDayNightCycleController.OrMissing());

    private OverlayMusicHelper Overlay()
    {
        Scenelet holder = game.World.Scene.Add("overlay");
        return holder.Add(new OverlayMusicHelper { audioSource = Source(holder, Theme, volume: 1) });
    }

    /// <summary>Steps the game and gives the left side of what was heard.</summary>
    private List<float> Listen(SoundOutput output, float seconds)
    {
        List<float> left = [];
        // Holds the sound of one frame for all channels. Reading it once per step keeps the sound
        // level with the game.
        var stereo = new float[(int)(GameRun.FrameTime * SoundOutput.SampleRate) * SoundOutput.Channels];
        for (float time = 0; time < seconds; time += GameRun.FrameTime)
        {
            game.Run.Step();
            output.Read(stereo);
            // The channels alternate within the buffer, and the left one comes first.
            left.AddRange(stereo.Where((_, index) => index % SoundOutput.Channels == 0));
        }

        return left;
    }
}
