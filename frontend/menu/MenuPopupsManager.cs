/*
 * Reads the player's level when the menu starts, queues the league's start panel and runs the
 * queue's first entry. The queue's own DequeueAndExecute is handed to the panel as its
 * continuation, so that closing one popup can open the next.
 */
using UserEngagementContent;
using UserEngagementContent.PointCountLeague;

/// <summary>Fills and starts the popup queue whenever the main menu opens.</summary>
public sealed class MenuPopupsManager : Component
{
    public PopupFunctionStackManager popupFunctionStackManager = null!;

    /// <summary>
    /// Stays -1 when there is no GameDataHandler; OnFirstFrame then returns before it queues
    /// anything.
    /// </summary>
    public int CurrentLevelNumber { get; private set; } = -1;

    public void ShowHeadshotHavoc(Action continuation)
    {
        if (CurrentLevelNumber >= PointCountLeagueManager.FirstLevel)
            UserEngagementHandshake_PointCountLeagueManager.instance?.ShowPointCountLeagueStartPanalBase(continuation);
    }

    protected override void OnFirstFrame()
    {
        if (GameDataHandler.instance is not { } progress)
            return;

        CurrentLevelNumber = progress.GetCurrentLevel();
        var queue = popupFunctionStackManager;
        queue.EnqueueFunction("StartShow_ShowHeadshotHavoc", () => ShowHeadshotHavoc(queue.DequeueAndExecute));
        queue.DequeueAndExecute();
    }
}
