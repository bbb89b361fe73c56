namespace Rookfall.Playtest;

/// <summary>Every effect and every loop of music.</summary>
internal sealed class SoundStage : ITourStage
{
    public string Name => "sound";

    public void Run(Tour tour)
    {
        foreach (var clip in Sounds.All.Concat(Music.All))
            tour.Sound(clip.Name, clip.Samples, clip.Channels, AudioClip.SampleRate);
    }
}
