namespace UserEngagementContent.PointCountLeague;

/// <summary>The league's token, which stands for a point, money or gold as it is told.</summary>
public sealed class PointCountLeagueIconAnim : RewardToken
{
    public UiImage myIconImage = null!;
    public ClipPlayer myAnimation = null!;

    public void BurstReady(float delay, Transform? target, Sprite sprite, bool playsClip)
    {
        myAnimation.Enabled = playsClip;
        myIconImage.Sprite = sprite;
        FinalPos = target;
        BurstReady(delay);
    }
}
