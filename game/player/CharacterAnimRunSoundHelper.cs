using static System.FormattableString;

/// <summary>Plays the agent's footsteps in turn, as the run cycle asks for them.</summary>
public sealed class CharacterAnimRunSoundHelper : Component
{
    public required Template<AudioSource> AudioSourcePrefab;
    public required AudioClip[] RunnerSounds;

    public SoundPool RunnerSoundsList { get; } = new();

    public void CreateRunnerSound() => RunnerSoundsList.PlayNext();

    protected override void OnFirstFrame()
    {
        foreach (var (index, clip) in RunnerSounds.Index())
            RunnerSoundsList.Add(AudioSourcePrefab, Transform, Invariant($"Player Run Sound ({index})"), clip);
    }
}
