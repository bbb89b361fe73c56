namespace UserEngagementContent;

/// <summary>A small picture of a reward that scatters from where it was won, flies to its counter and vanishes there.</summary>
public abstract class RewardToken : Component
{
    private const float BurstSeconds = 0.3f;
    private const float FlightSeconds = 0.65f;
    private const float SecondsBetweenTokens = 0.05f;

    public Transform? FinalPos;

    /// <summary>How far the token may scatter to each side.</summary>
    public int BurstDistanceValue = 200;

    /// <summary>The seconds between the scatter and the flight.</summary>
    public float DelayedReadyUpValue { get; private set; }

    /// <summary>The delays that make a burst of tokens leave one after another.</summary>
    public static IEnumerable<float> Delays(int count) => Enumerable.Range(0, count).Select(i => i * SecondsBetweenTokens);

    public static void Burst<T>(Template<T> template, int count, Transform from, Transform? to) where T : RewardToken
    {
        foreach (float delay in Delays(count))
        {
            var token = template.Create(from.Position, Quaternion.Identity, from);
            token.FinalPos = to;
            token.BurstReady(delay);
        }
    }

    public void BurstReady(float delay)
    {
        DelayedReadyUpValue = delay;
        if (FinalPos.IfAlive is not { } target)
            return;

        // Under its target the token outlives the row or the panel that it came from.
        Object.SetActive(true);
        Transform.SetParent(target);
        FlyTo(Transform.Position + new Vector3(Scatter(), Scatter(), 1), BurstSeconds, DelayedReadyUp);
    }

    private int Scatter() => Rng.Visual.Range(-BurstDistanceValue, BurstDistanceValue);

    private void DelayedReadyUp() => CallAfter(DelayedReadyUpValue, ReadyUp);

    private void ReadyUp()
    {
        if (FinalPos.IfAlive is { } target)
            FlyTo(target.Position, FlightSeconds, HideCoin);
    }

    private void HideCoin() => Object.Destroy();

    private void FlyTo(Vector3 place, float seconds, Action arrived) =>
        Transform.MoveTo(place, seconds).Eased(Ease.InOutFlash).InRealTime().OnComplete(arrived);
}
