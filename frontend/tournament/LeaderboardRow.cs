/// <summary>
/// Fills one line of the leaderboard from a participant and a place, with the sprites chosen by the
/// manager. The manager calls UpdateUI on its rows in sorted order, so a row belongs to a place and
/// not to a participant, and it shows old data until the next call.
/// </summary>
public sealed class LeaderboardRow : Component
{
    public UiText nameText = null!;
    public UiText scoreText = null!;
    public UiText positionText = null!;
    public SceneObject glowIcon = null!;
    public UiImage avatarImage = null!;
    public UiImage rewardImage = null!;
    public UiImage positionBadge = null!;
    public UiImage rowBaseImage = null!;

    public TournamentManager? tournamentManager { get; private set; }

    /// <summary>Draws a participant at a place, counted from 1.</summary>
    public void UpdateUI(TournamentManager manager, LeaderboardData participant, int position)
    {
        tournamentManager = manager;
        positionText.Text = $"{position}";
        nameText.Text = participant.name;
        scoreText.Text = $"{participant.score}";
        rewardImage.Sprite = manager.GetRewardSprite(position);
        avatarImage.Sprite = manager.GetAvatarSprite(participant.avatarIndex);
        // The manager gives null for a place beyond its list of badges.
        positionBadge.Sprite = manager.GetPositionBadge(position);
        rowBaseImage.Sprite = manager.GetRowBaseSprite(participant.isPlayer);

        bool isLeader = position < manager.promotionZonePlayers;
        glowIcon.SetActive(isLeader);
        // The badge takes the place of the number, so exactly one of the two is shown.
        positionBadge.Object.SetActive(isLeader);
        positionText.Object.SetActive(!isLeader);
    }
}
