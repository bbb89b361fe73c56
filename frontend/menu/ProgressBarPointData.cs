/// <summary>
/// Draws one point of the level bar from a state and a mission style. ProgressBarManager gives each
/// point its style along with its first state, and later changes the state alone through the
/// shorter SetState, which passes the remembered style on.
/// </summary>
public enum ProgressPointType { Empty, Filled, Selected }

public sealed class ProgressBarPointData : Component
{
    public SceneObject Filled = null!;

    /// <summary>May carry an animator, which is the selection's pulse.</summary>
    public SceneObject Selected = null!;

    public SceneObject VipLogo = null!;
    public SceneObject HardLevel = null!;

    public ProgressPointType PointState { get; private set; }
    public MissionStyleType MissionIs { get; private set; }

    public void SetState(ProgressPointType NewState, bool ShowAnim) => SetState(NewState, ShowAnim, MissionIs);

    public void SetState(ProgressPointType NewState, bool ShowAnim, MissionStyleType MissionIsX)
    {
        PointState = NewState;
        MissionIs = MissionIsX;
        MissionBadges.Show(MissionIsX, HardLevel, VipLogo);
        // A selected point has both objects active, Filled as well as Selected; only an empty one
        // has neither.
        Filled.SetActive(NewState != ProgressPointType.Empty);
        Selected.SetActive(NewState == ProgressPointType.Selected);
        // An animator that is absent is skipped; one that is present runs only if the caller asks
        // for it.
        Selected.Get<Animator>()?.Enabled = ShowAnim;
    }
}
