namespace Rookfall.Content;

/// <summary>What the pools of guns and characters are filled with.</summary>
public static class Shots
{
    public const float Range = 300;

    /// <summary>A sound of the agent's own, heard the same wherever the camera is.</summary>
    public static Template<AudioSource> Sound { get; } = new(() =>
    {
        var sound = new SceneObject("Sound");
        sound.SetActive(false);
        sound.Add<AutoDisablerOrDestroyer>();
        return sound.Add(new AudioSource { PlaysOnEnable = true });
    });

    public static Template<BulletMoveTowardsPoint> Tracer { get; } =
        new(() => Effects.Tracer().Add(new BulletMoveTowardsPoint { speed = 150, MaxBulletRage = 60 }));
}
