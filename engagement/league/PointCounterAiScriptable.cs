namespace UserEngagementContent.PointCountLeague;

/// <summary>A bot of the league.</summary>
public sealed class PointCounterAiScriptable : DataAsset
{
    public string AiName = "_Ai Name Here_";
    public Sprite? AiAvaterImage;

    /// <summary>The bot's score at the league's end. It gets there at an even pace.</summary>
    public int PointToAddOverTime = 10;
}
