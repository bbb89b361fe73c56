namespace Rookfall.Content;

/// <summary>Sounds that come from a place in the world, and play whenever their object is switched on.</summary>
internal static class WorldSounds
{
    /// <summary>Fights are fought across a street, and must be heard from the other side.</summary>
    private const float NearDistance = 18;

    public static Template<AudioSource> Template { get; } = new(() =>
    {
        var sound = new SceneObject("Sound");
        sound.SetActive(false);
        sound.Add<AutoDisablerOrDestroyer>();
        return sound.Add(new AudioSource { PlaysOnEnable = true, IsSpatial = true, NearDistance = NearDistance });
    });

    public static SceneObject Heard(this SceneObject effect, AudioClip clip, bool loops = false) =>
        effect.Add(new AudioSource { Clip = clip, Loops = loops, PlaysOnEnable = true, IsSpatial = true, NearDistance = NearDistance })
            .Object;
}
