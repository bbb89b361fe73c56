namespace Rookfall.Platform;

/// <summary>Tweens and calls laid out along one clock.</summary>
public sealed class Timeline : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];

    internal Timeline(Component owner) : base(owner, seconds: 0) { }

    /// <summary>Adds a tween after everything that is there.</summary>
    public Timeline Then(Tween tween) => At(Seconds, tween);

    public Timeline Then(Action call) => At(Seconds, call);

    public Timeline Pause(float seconds)
    {
        Seconds += seconds;
        return this;
    }

    public Timeline At(float start, Tween tween)
    {
        tween.IsInTimeline = true;
        entries.Add((start, tween));
        Seconds = MathF.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    public Timeline At(float start, Action call) => At(start, Call(Owner, 0, call));

    private protected override void Show(double played)
    {
        // At the end every entry is sent past its own end, whatever rounding made of the sum of their times.
        bool isAtEnd = played >= Seconds;
        foreach (var (start, tween) in entries)
        {
            if (isAtEnd || Wait.HasPassed(played, start))
                tween.Seek(isAtEnd ? tween.TotalSeconds : Math.Max(0, played - start));
        }
    }
}
