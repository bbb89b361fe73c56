/// <summary>A ring of sound objects that play when they are switched on and switch themselves off when their clip ends.</summary>
public sealed class SoundPool
{
    private readonly List<AudioSource> sources = [];

    /// <summary>The entry that plays next.</summary>
    public int Index { get; private set; }

    public void Clear()
    {
        sources.Clear();
        Index = 0;
    }

    /// <param name="template">An inactive object with an audio source and an <see cref="AutoDisablerOrDestroyer"/>.</param>
    public void Add(Template<AudioSource> template, Transform parent, string name, AudioClip? clip = null, float volume = 1)
    {
        var source = template.Create(parent);
        source.Object.Name = name;
        Load(source, clip, volume);
        sources.Add(source);
    }

    public void PlayNext(AudioClip clip, float volume)
    {
        Load(sources[Index], clip, volume);
        PlayNext();
    }

    public void PlayNext()
    {
        sources[Index].Object.SetActive(false);
        sources[Index].Object.SetActive(true);
        Index = (Index + 1) % sources.Count;
    }

    private static void Load(AudioSource source, AudioClip? clip, float volume)
    {
        (source.Clip, source.Volume) = (clip, volume);
        var timer = source.Object.Require<AutoDisablerOrDestroyer>();
        (timer.IsToDestroy, timer.DelayToCheck) = (false, clip?.Length ?? 0);
    }
}
