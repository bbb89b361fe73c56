namespace Rookfall.Platform;

/// <summary>A sound that is synthesised when it is first needed. Its length is known beforehand, so a silent game never makes it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 32_000;

    private readonly Lazy<float[]> samples;
    private int isPreparing;

    /// <param name="synthesise">Fills a silent buffer of the clip's length, on whichever thread asks first.</param>
    /// <param name="channels">1, or 2 for left and right in turn.</param>
    public AudioClip(string name, float length, Action<float[]> synthesise, int channels = 1)
    {
        Name = name;
        Length = length;
        Channels = channels;
        samples = new(() =>
        {
            var buffer = new float[FrameCount * Channels];
            synthesise(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; }

    public int Channels { get; }
    public int FrameCount => (int)Math.Round((double)Length * SampleRate);
    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples, from -1 to 1. Asking for them waits for the synthesis.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Starts the synthesis in the background, unless it has been started.</summary>
    public void Prepare()
    {
        if (!IsReady && Interlocked.Exchange(ref isPreparing, 1) == 0)
            _ = Task.Run(() => samples.Value);
    }

    public override string ToString() => Name;
}
