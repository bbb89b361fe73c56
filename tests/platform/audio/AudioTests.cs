/*
 * Plays short synthesised clips through the mixer of a headless game and reads the result from one
 * block of samples. Playing puts a source with a given clip into the scene, and Hear then
 * alternates a game step with a rendered block and returns the final sample of each ear. Most
 * clips come from Steady, a constant level, so the sample that is heard divided by Level is the
 * gain that was applied. The block is shared by the helpers and the tests, and each render
 * overwrites it, so a test reads it after its last Hear or Render.
 */
namespace Rookfall.Tests;

public sealed class AudioTests : IDisposable
{
    private const float Level = 0.5f;

    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// One frame's worth of sound, with left and right samples taking turns: even indices are the
    /// left ear, odd ones the right.
    /// </summary>
    private readonly float[] block = new float[AudioMixer.Channels * AudioMixer.SampleRate / FrameClock.FramesPerSecond];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At pitch 2 a clip of 1 second lasts 0.5 seconds, so the source must still play at 0.45 and
    /// have ended by 0.55.
    /// </summary>
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 0.5f)]
    public void Without_a_device_a_sound_lasts_its_real_time_and_is_never_synthesised(float pitch, float seconds)
    {
        var clip = new AudioClip("Unheard", 1, _ => { });
        var source = new SceneObject("Source").Add(new AudioSource { Clip = clip, Pitch = pitch, PlaysOnEnable = true });
        // With game time stopped, the sound can reach its end only by real time.
        Time.Scale = 0;

        game.Run(seconds - 0.05);
        Assert.True(source.IsPlaying);
        game.Run(0.1);
        Assert.False(source.IsPlaying);
        // No block is rendered and Samples is never read here, so nothing may have started the
        // synthesis.
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void Play_restarts_one_shots_pile_up_and_deactivation_fades_all_out()
    {
        var source = Playing(Steady(), volume: 0.5f);
        // Play on a source that already sounds starts it over. Two layers would give 0.5 here,
        // while one gives 0.5 * 0.5 = 0.25.
        source.Play();
        Assert.Equal(Level / 2, Hear().X, 0.001);

        // The one-shot scales the source's own volume: 0.5 * 0.5 * 0.5 = 0.125 on top of 0.25
        // gives 0.375, which is Level * 0.75. The Play that follows restarts the main sound and
        // must leave the one-shot alone.
        source.PlayOnce(Steady(), 0.5f);
        source.Play();
        Assert.Equal(Level * 0.75f, Hear().X, 0.001);

        source.Object.SetActive(false);
        // Play on an inactive object must not start anything, or the next block would not end in
        // silence.
        source.Play();
        Assert.Equal(Vector2.Zero, Hear(frames: 1));
        // The block begins above 0.25 and ends at zero, so the 0.375 from before is ramped down
        // within a single block.
        Assert.True(block[0] > Level / 2, "The sound was cut off with a click.");
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_stereo_loop_keeps_its_pitch_and_its_side_across_blocks_and_seams()
    {
        // 700 Hz over 0.01 seconds is exactly 7 cycles, so the end of the clip meets its start
        // without a jump and the loop can be compared with one endless sine.
        const int Hertz = 700;
        static double Wave(int frame, int rate) => Level * Math.Sin(Math.Tau * Hertz * frame / rate);
        var leftTone = new AudioClip("Tone", 0.01f, channels: 2, synthesise: samples =>
        {
            // Writes the even samples only, which leaves the right ear silent and would expose any
            // mixing of the two sides.
            for (int i = 0; i < samples.Length; i += 2)
                samples[i] = (float)Wave(i / 2, AudioClip.SampleRate);
        });
        _ = leftTone.Samples;
        var source = Playing(leftTone, loops: true);

        Hear(frames: 41);
        // The block holds the 41st frame of sound, so 40 blocks came before it; halving the length
        // turns samples into left-right pairs. By then the clip has wrapped dozens of times, and
        // an error at each seam would have added up to a visible phase shift.
        int firstFrame = 40 * block.Length / 2;
        Assert.All(block, (sample, i) => Assert.Equal(i % 2 == 0 ? Wave(firstFrame + i / 2, AudioMixer.SampleRate) : 0, sample, 0.001));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Each_group_follows_its_own_decibels()
    {
        Playing(Steady());
        Playing(Steady()).Group = AudioMixer.Current.Music;
        // This comes to -80 dB. As a plain gain of 0.0001 it would still add 0.00005, five times
        // the tolerance below, so this setting has to mean complete silence.
        AudioMixer.Current.SetVolume("SfxVolume", 20 * MathF.Log10(0.0001f));
        // -20 dB is a gain of 0.1, so the music source alone gives 0.5 * 0.1 = 0.05.
        AudioMixer.Current.SetVolume("MusicVolume", -20);
        Assert.Equal(Level / 10, Hear().X, 0.00001);
    }

    [Fact]
    public void A_spatial_sound_fades_with_distance_and_comes_from_its_side()
    {
        // A yaw of 90 turns the listener to face along positive X, which puts positive Z on its
        // left.
        new SceneObject("Ears").Add<AudioListener>().Transform.LocalAngles = new Vector3(0, 90, 0);
        var source = Playing(Steady());
        source.IsSpatial = true;

        // Straight ahead at twice the near distance the level is halved, as near distance over
        // distance gives.
        source.Transform.Position = new Vector3(2 * source.NearDistance, 0, 0);
        Assert.Equal(Level / 2, Hear().X, 0.001);
        source.Transform.Position = new Vector3(0, 0, 5);
        // X is the left ear, the side on which the source now lies.
        Assert.True(Hear() is var heard && heard.X > 2 * heard.Y);
        source.Transform.Position = new Vector3(source.FarDistance, 0, 0);
        Assert.Equal(Vector2.Zero, Hear());
    }

    [Fact]
    public void Many_loud_sounds_never_clip()
    {
        // Thirty sources at 0.5 add up to 15, far beyond full scale. The first block already has
        // to stay below 1, yet come out loud rather than be turned down too far.
        for (int i = 0; i < 30; i++)
            Playing(Steady());

        Hear(frames: 1);
        Assert.InRange(block.Max(), 0.9f, 0.99f);
    }

    [Fact]
    public void A_sudden_loud_wave_is_turned_down_without_losing_its_top()
    {
        // The quiet start puts the onset inside the block, so the mixer meets the jump to a peak
        // of 5 * 0.5 = 2.5 midway and not at a block's edge.
        const int Silence = 200;
        var cry = new AudioClip("Cry", 1, samples =>
        {
            for (int i = Silence; i < samples.Length; i++)
                samples[i] = Level * MathF.Sin(MathF.Tau * 600 * (i - Silence) / AudioClip.SampleRate);
        });
        _ = cry.Samples;
        for (int i = 0; i < 5; i++)
            Playing(cry);

        Hear(frames: 1);
        float top = block.Max();
        Assert.InRange(top, 0.9f, 0.99f);
        // Pairs each sample with the one three frames later in the same ear. Both lying within
        // 0.001 of the top would mean a flattened crest; the crest of a sine falls away faster
        // than that.
        Assert.DoesNotContain(block.Zip(block[(3 * AudioMixer.Channels)..]), pair => MathF.Min(pair.First, pair.Second) > top - 0.001f);
    }

    [Fact]
    public void A_cover_or_a_pause_silences_the_sound_and_keeps_its_place()
    {
        var source = Playing(Steady(seconds: 0.5f));
        game.World.Cover();
        // Sixty frames are a full second, twice the clip's length, so a sound that ran on beneath
        // the cover would have ended before the check below.
        Assert.Equal(Vector2.Zero, Hear(frames: 60));
        game.World.Uncover();
        Assert.Equal(Level, Hear().X, 0.001);
        Assert.True(source.IsPlaying);

        game.World.SetAppPaused(true);
        // Renders without a game step, since the device may go on asking for blocks while the app
        // is paused. Only the last sample is checked, which leaves room for a fade.
        AudioMixer.Current.Render(block);
        Assert.Equal(0, block[^1]);
    }

    [Fact]
    public void Neither_frames_nor_the_device_wait_for_synthesis()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip("Slow", 1, samples =>
        {
            // Holds the synthesis until the test allows it. If frames or rendering waited for it,
            // Hear would hang here; the time limit keeps such a failure from lasting forever.
            mayFinish.Wait(TimeSpan.FromMinutes(1));
            samples.AsSpan().Fill(Level);
        });
        Playing(slow);
        Assert.Equal(Vector2.Zero, Hear());

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromMinutes(1)));
        Assert.Equal(Level, Hear().X, 0.001);
    }

    private static AudioClip Steady(float seconds = 2)
    {
        var clip = new AudioClip("Steady", seconds, samples => samples.AsSpan().Fill(Level));
        // Reading Samples has the clip synthesised before it is played, so tests hear it from the
        // first block instead of silence until it is ready.
        _ = clip.Samples;
        return clip;
    }

    private AudioSource Playing(AudioClip clip, float volume = 1, bool loops = false)
    {
        // A block rendered before the source exists shows the mixer that a device is there; the
        // test without a device is the one that never renders.
        AudioMixer.Current.Render(block);
        return new SceneObject("Source").Add(new AudioSource { Clip = clip, Volume = volume, Loops = loops, PlaysOnEnable = true });
    }

    /// <summary>Runs frames with a device that keeps pace, and gives the last sample of each ear.</summary>
    private Vector2 Hear(int frames = 3)
    {
        // The step comes first so that changes made by the test reach the mixer before the block
        // is rendered. The last pair is returned because a change of gain may still be ramping at
        // the block's start.
        for (int i = 0; i < frames; i++)
        {
            game.Step();
            AudioMixer.Current.Render(block);
        }

        return new Vector2(block[^2], block[^1]);
    }
}
