/// <summary>A bar with one point for each level of the current block of levels.</summary>
public sealed class ProgressBarManager : Component
{
    public ProgressBarPointData[] ProgressPoints = [];
    public SceneObject? CaseClosedObject;

    /// <summary>Whether a finished block shows <see cref="CaseClosedObject"/> instead of starting over.</summary>
    public bool ShowCaseClosed;

    public static ProgressBarManager? instance
    {
        get => SingleInstance<ProgressBarManager>.Value;
        private set => SingleInstance<ProgressBarManager>.Value = value;
    }

    /// <summary>The level to play next, counted from 0.</summary>
    public int CurrnetLevelIs { get; private set; } = -1;

    public int CurrnetPointIndex { get; private set; } = -1;
    public List<MissionStyleType> MissionStyles { get; } = [];
    public int MissionStylesStartIndex { get; private set; } = -1;
    public int MissionStylesEndIndex { get; private set; } = -1;

    private static int? StoredLevelIndex => GameDataHandler.instance?.GetCurrentLevel() - 1;

    /// <summary>Fills the point that was just won and moves the selection on. The win has already advanced the stored level.</summary>
    public void SelectNextPoint()
    {
        ProgressPoints[CurrnetPointIndex].SetState(ProgressPointType.Filled, ShowAnim: false);
        CurrnetLevelIs = StoredLevelIndex ?? CurrnetLevelIs + 1;

        if (CurrnetPointIndex == ProgressPoints.Length - 1)
        {
            if (ShowCaseClosed)
            {
                CaseClosedObject?.SetActive(true);
                return;
            }

            foreach (var point in ProgressPoints)
                point.SetState(ProgressPointType.Empty, ShowAnim: false);
        }

        CurrnetPointIndex = CurrnetLevelIs % ProgressPoints.Length;
        ProgressPoints[CurrnetPointIndex].SetState(ProgressPointType.Selected, ShowAnim: true);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        CurrnetLevelIs = StoredLevelIndex ?? 0;
        CurrnetPointIndex = CurrnetLevelIs % ProgressPoints.Length;
        MissionStylesStartIndex = CurrnetLevelIs - CurrnetPointIndex;
        MissionStylesEndIndex = Amounts.Add(MissionStylesStartIndex, ProgressPoints.Length);
        if (MissionDataManager.instance is not { } catalogue)
            return;

        for (int i = 0; i < ProgressPoints.Length; i++)
        {
            MissionStyles.Add(catalogue.MissionStyleOf(Amounts.Add(MissionStylesStartIndex, i)));
            ProgressPoints[i].SetState(StateOf(i), ShowAnim: false, MissionStyles[i]);
        }
    }

    private ProgressPointType StateOf(int point) =>
        point < CurrnetPointIndex ? ProgressPointType.Filled
        : point == CurrnetPointIndex ? ProgressPointType.Selected
        : ProgressPointType.Empty;
}
