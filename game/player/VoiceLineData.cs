public sealed record VoiceData(AudioClip VoiceLine, float volume, float pitch);

/// <summary>Lines that are spoken in turn, from a random first one.</summary>
public sealed class VoiceLineData
{
    public required AudioSource audioSource;
    public required VoiceData[] AllVoiceLines;

    /// <summary>Whether the first line has been spoken.</summary>
    public bool FirstTime { get; private set; }

    public int LineIndex { get; private set; }

    public void Play()
    {
        if (!FirstTime)
            LineIndex = Rng.Visual.Range(0, AllVoiceLines.Length);
        FirstTime = true;

        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = AllVoiceLines[LineIndex];
        audioSource.Play();
        LineIndex = (LineIndex + 1) % AllVoiceLines.Length;
    }
}
