public enum TypeOfAudio { Sound, Music }

/// <summary>One named source of the <see cref="Audio_Manager"/>.</summary>
public sealed class Audio_Variables
{
    public required string name;
    public AudioClip? clip;
    public float vloume = 1;
    public float pitch = 1;
    public bool loop;

    /// <summary>Whether it plays as soon as it is made.</summary>
    public bool awake;

    public TypeOfAudio AudioType;
    public AudioSource? source;
}
