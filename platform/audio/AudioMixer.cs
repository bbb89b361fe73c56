namespace Rookfall.Platform;

/// <summary>
/// The sound of one launch. The game's thread keeps count of what plays, and after each frame hands the list to the output, which the
/// device's thread mixes. Until a device calls <see cref="Render"/>, nothing is handed over and no clip is synthesised.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    // The device lags behind the frames, so a sound that has ended for the game is given this long to end there too.
    private const float RingOutSeconds = 0.25f;

    private readonly World world = World.Current;
    private readonly AudioOutput output = new();
    private readonly List<Playback> playbacks = [];
    private readonly List<Voice> voices = [];
    private volatile bool hasDevice;
    private int lastId;

    public static AudioMixer Current => PerLaunch<AudioMixer>.Value;

    public AudioGroup Effects { get; } = new("SfxVolume");
    public AudioGroup Music { get; } = new("MusicVolume");

    FramePhase IFrameSystem.Phase => FramePhase.Presentation;

    public void SetVolume(string parameter, float decibels) => GroupOf(parameter).Decibels = decibels;

    public float GetVolume(string parameter) => GroupOf(parameter).Decibels;

    /// <summary>
    /// Fills a buffer with the next samples, left and right in turn. It is for the device's thread, and never waits for a clip.
    /// </summary>
    public void Render(Span<float> samples)
    {
        hasDevice = true;
        output.Render(samples, isHeld: world.IsAppPaused || world.IsCovered);
    }

    void IFrameSystem.Run()
    {
        if (hasDevice)
            Publish();
        if (!world.IsCovered)
            Advance();
    }

    internal void Start(AudioSource source, AudioClip clip, float volume, bool isOneShot) =>
        playbacks.Add(new Playback(++lastId, source, clip, volume, isOneShot, SecondsLeft: clip.Length));

    internal void Stop(AudioSource source, bool sparesOneShots)
    {
        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            if (playback.Source == source && !playback.HasEnded && !(sparesOneShots && playback.IsOneShot))
                playbacks.RemoveAt(i);
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var playback in playbacks)
        {
            if (playback.Source == source && !playback.HasEnded)
                return true;
        }

        return false;
    }

    private AudioGroup GroupOf(string parameter) =>
        parameter == Effects.Parameter ? Effects
        : parameter == Music.Parameter ? Music
        : throw new ArgumentException($"The mixer exposes no \"{parameter}\".", nameof(parameter));

    private void Publish()
    {
        var ears = AudioListener.Ears;
        voices.Clear();
        foreach (var playback in playbacks)
        {
            var source = playback.Source;
            var gains = source.GainsAt(ears) * playback.Volume * (source.Group ?? Effects).Gain;
            playback.Clip.Prepare();
            voices.Add(new Voice(playback.Id, playback.Clip, gains, source.Pitch, playback.Loops));
        }

        output.Take(voices);
    }

    private void Advance()
    {
        for (int i = playbacks.Count - 1; i >= 0; i--)
        {
            var playback = playbacks[i];
            float secondsLeft = playback.SecondsLeft - Time.RealDelta * playback.Source.Pitch;
            if (playback.Loops && secondsLeft <= 0)
                secondsLeft = playback.Clip.Length + secondsLeft % playback.Clip.Length;

            if (secondsLeft < -RingOutSeconds)
                playbacks.RemoveAt(i);
            else
                playbacks[i] = playback with { SecondsLeft = secondsLeft };
        }
    }

    private readonly record struct Playback(int Id, AudioSource Source, AudioClip Clip, float Volume, bool IsOneShot, float SecondsLeft)
    {
        public bool HasEnded => SecondsLeft <= 0;
        public bool Loops => Source.Loops && !IsOneShot && !HasEnded;
    }
}
