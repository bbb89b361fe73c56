/// <summary>A developer's frame-rate display.</summary>
public sealed class SC_FPSCounter : Component
{
    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public float fps;
    public UiText UIText = null!;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        timeleft = updateInterval;
        Show();
    }

    protected override void OnFrame()
    {
        // A frame in which no game time passes would divide by zero below and spoil the average.
        if (Time.Delta == 0)
            return;

        timeleft -= Time.Delta;
        // Dividing the time scale by the delta undoes slow motion: at scale 0.5, a delta of 0.01
        // counts as 50 frames a second, not 100.
        accum += Time.Scale / Time.Delta;
        frames++;
        if (timeleft > 0)
            return;

        (fps, timeleft, accum, frames) = (accum / frames, updateInterval, 0, 0);
        Show();
    }

    private void Show() => UIText.Text = FormattableString.Invariant($"FPS : {fps:0}");
}
