/*
 * Shows the league points during a mission and passes newly won points to the league. The first
 * frame fetches the league's handshake and decides, once for this object's life, whether points
 * count; if not, the counter is hidden and additions are ignored. If they do, the counter starts
 * from the league's current total and each addition goes to the league, to a flying token and to
 * the text.
 */
using UserEngagementContent.PointCountLeague;

namespace UserEngagementContent;

/// <summary>The league's counter in a mission. It decides on its first frame whether this mission counts.</summary>
public sealed class PointCounterInGameplayHelper : Component
{
    private const float TokenDelay = 0.55f;

    public SceneObject PointCounterBase = null!;
    public UiText PointCounterText = null!;
    public Sprite pointCountLeagueIconToAdd = null!;
    public Template<PointCountLeagueIconAnim> pointCountLeagueIconAnimPrefab = null!;
    public Transform pointCountLeagueIconAnimSpwanArea = null!;
    public Transform pointCountLeagueIconAnimStartPos = null!;
    public Transform pointCountLeagueIconAnimFinalPos = null!;

    /// <summary>
    /// Stays -1 while the mission does not count; otherwise it is the league's total at the start
    /// plus what was added here.
    /// </summary>
    public int PointsCounted { get; private set; } = -1;
    public bool IsCanCountPoints { get; private set; }
    public UserEngagementHandshake_PointCountLeagueManager? UE_pointCountLeagueManager { get; private set; }

    public void AddPoint(int value)
    {
        // Besides ignoring the points, this protects the next line: the flag is true only when a
        // league handshake was found.
        if (!IsCanCountPoints)
            return;

        UE_pointCountLeagueManager!.AddPoint(value);
        ShowIconAdding();
        SetCount(value);
    }

    protected override void OnFirstFrame()
    {
        UE_pointCountLeagueManager = UserEngagementHandshake_PointCountLeagueManager.instance;
        CheckIfCanAddPoints();
    }

    private void CheckIfCanAddPoints()
    {
        // A missing controller counts as not being in survival mode, but a missing league
        // handshake gives null, which is not true, so nothing is counted.
        IsCanCountPoints = ControllerManager.instance?.IsSurvivalMode != true && UE_pointCountLeagueManager?.CheckIfCanAddPoints() == true;
        if (IsCanCountPoints)
        {
            // The count must leave -1 first because SetCount adds: a total of 120 would otherwise
            // show as 119.
            PointsCounted = 0;
            SetCount(UE_pointCountLeagueManager!.GetTotalCurrentPoints());
        }

        PointCounterBase.SetActive(IsCanCountPoints);
    }

    /// <summary>
    /// Adds the value to the count, despite its name, and then shows the sum.
    /// </summary>
    private void SetCount(int value)
    {
        PointsCounted = Amounts.Add(PointsCounted, value);
        PointCounterText.Text = $"{PointsCounted}";
    }

    private void ShowIconAdding()
    {
        var start = pointCountLeagueIconAnimStartPos.Position;
        var token = pointCountLeagueIconAnimPrefab.Create(start, Quaternion.Identity, pointCountLeagueIconAnimSpwanArea);
        // Set before the burst begins, so that the token does not scatter to the sides.
        token.BurstDistanceValue = 0;
        token.BurstReady(TokenDelay, pointCountLeagueIconAnimFinalPos, pointCountLeagueIconToAdd, playsClip: true);
    }
}
