namespace Rookfall.Platform;

/// <summary>Plays clips in real time, whatever the time scale. It sounds only while it is enabled on an active object.</summary>
public sealed class AudioSource : Component
{
    // A sound from one side still reaches the other ear.
    private const float WidestPan = 0.7f;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = MathF.Max(0, value); } = 1;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>Whether the sound comes from this object's place: fainter with distance, and from its side.</summary>
    public bool IsSpatial { get; set; }

    /// <summary>A spatial sound has its full volume up to this distance, and half of it at twice the distance.</summary>
    public float NearDistance { get; set; } = 12;

    /// <summary>Beyond this distance a spatial sound is not heard.</summary>
    public float FarDistance { get; set; } = 200;

    /// <summary>Without a group, the source belongs to <see cref="AudioMixer.Effects"/>.</summary>
    public AudioGroup? Group { get; set; }

    /// <summary>Counted in frames, so it is the same with any sound device and with none.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    private AudioMixer Mixer => World.Use<AudioMixer>();

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what an earlier call started.</summary>
    public void Play()
    {
        Mixer.Stop(this, sparesOneShots: true);
        if (IsRunning && Clip is not null)
            Mixer.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Plays a clip over whatever this source is playing.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
            Mixer.Start(this, clip, volume, isOneShot: true);
    }

    public void Stop() => Mixer.Stop(this, sparesOneShots: false);

    /// <summary>How much of this source reaches the left and the right ear.</summary>
    internal Vector2 GainsAt(Transform? ears)
    {
        if (!IsSpatial || ears is null)
            return new Vector2(Volume);

        var offset = Transform.Position - ears.Position;
        float distance = MathF.Max(offset.Length(), 1);
        float falloff = MathF.Min(1, NearDistance / distance) * Maths.Progress(FarDistance, FarDistance / 2, distance);
        float pan = WidestPan * Vector3.Dot(offset, ears.Right) / distance;
        return Volume * falloff * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
