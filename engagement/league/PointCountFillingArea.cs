namespace UserEngagementContent.PointCountLeague;

/// <summary>A row of the league's table. Its bar climbs to a higher score, and drops to a lower one at once.</summary>
public sealed class PointCountFillingArea : Component
{
    public UiImage AvatarImage = null!;
    public UiText AvatarNameText = null!;
    public UiText AvatarPointCounterText = null!;

    /// <summary>Its value is in points.</summary>
    public UiSlider AvatarPointCounterFill = null!;

    /// <summary>Plays <see cref="SilderTopAnimClip"/> while the bar climbs.</summary>
    public ClipPlayer SilderTopAnim = null!;

    public AnimationClip SilderTopAnimClip = null!;

    /// <summary>The bar's speed, in points a second.</summary>
    public float AvatarPointCounterFillLerpDelay = 2;

    public event Action? On1stPositionData;
    public event Action? On2ndPositionData;
    public event Action? On3rdPositionData;
    public event Action? On4rthPositionData;
    public event Action? On5thPositionData;

    public int AvatarRankPosition { get; private set; } = -1;
    public int AvatarPointCount { get; private set; } = -1;

    /// <summary>The points that the bar shows at the moment.</summary>
    public float AvatarPointCountPrev { get; private set; } = -1;

    /// <summary>The row's bot; null on the player's row.</summary>
    public PointCounterAiScriptable? ActivePointCounterAi { get; private set; }

    public void SetupForAi(PointCounterAiScriptable bot)
    {
        ActivePointCounterAi = bot;
        SetAvatarData(bot.AiAvaterImage, bot.AiName);
    }

    public void SetupForPlayer(Sprite avatar, string name, int points)
    {
        SetAvatarData(avatar, name);
        SetPointCountData(points);
    }

    public void SetAvatarData(Sprite? avatar, string name) => (AvatarImage.Sprite, AvatarNameText.Text) = (avatar, name);

    public void SetPointCountData(int points)
    {
        AvatarPointCount = points;
        AvatarPointCounterText.Text = $"{points}";
        ShowFill(MathF.Max(0, AvatarPointCountPrev));
    }

    public int GetPointCountData() => AvatarPointCount;

    public void SetRank(int rank)
    {
        AvatarRankPosition = rank;
        Action?[] events = [On1stPositionData, On2ndPositionData, On3rdPositionData, On4rthPositionData, On5thPositionData];
        events.ElementAtOrDefault(rank - 1)?.Invoke();
    }

    public int GetRank() => AvatarRankPosition;

    protected override void OnFrame()
    {
        if (AvatarPointCountPrev > AvatarPointCount)
        {
            ShowFill(AvatarPointCount);
        }
        else if (AvatarPointCountPrev < AvatarPointCount)
        {
            ShowFill(Maths.MoveTowards(AvatarPointCountPrev, AvatarPointCount, Time.Delta * AvatarPointCounterFillLerpDelay));
            if (!SilderTopAnim.IsPlaying)
                SilderTopAnim.Play(SilderTopAnimClip);
        }
    }

    private void ShowFill(float points) => AvatarPointCounterFill.Value = AvatarPointCountPrev = points;
}
