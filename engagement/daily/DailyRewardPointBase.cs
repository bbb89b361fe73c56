namespace UserEngagementContent.DailyRewardSystem;

public enum DailyRewardPointState { Next, Available, Used }

/// <summary>A dot on the chain's progress line.</summary>
public sealed class DailyRewardPointBase : Component
{
    public SceneObject NextPoint = null!;
    public SceneObject AvailablePoint = null!;
    public SceneObject UsedPoint = null!;

    public DailyRewardPointState PointTypeIs { get; private set; }

    public void SetPoint(DailyRewardPointState state)
    {
        PointTypeIs = state;
        NextPoint.SetActive(state == DailyRewardPointState.Next);
        AvailablePoint.SetActive(state == DailyRewardPointState.Available);
        UsedPoint.SetActive(state == DailyRewardPointState.Used);
    }
}
