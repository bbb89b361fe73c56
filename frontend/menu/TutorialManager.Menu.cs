/*
 * Guides the player through the menu's weapon and agent upgrades with a hand and a circle.
 * StartMenuTutorialThatIsDue creates a Guide for at most one of the two, chosen by the current
 * level and the stored number of the last finished tutorial. From then on OnFrame has the guide
 * find a step that is showing and move the pointers to it. The End methods store the tutorial as
 * finished, which keeps it from being due again.
 */
using VornhalMediation;

public sealed partial class TutorialManager
{
    private const string FinishedKey = "Tutorial_Level_Number_";

    // A tutorial is due from its level on, and that level is what is stored once it is finished.
    private const int WeaponUpgradeLevel = 4;
    private const int AgentUpgradeLevel = 8;

    public Transform? WeaponUpgradeTutorial_1_Hand;
    public Transform? WeaponUpgradeTutorial_1_round;
    public Transform[] WeaponUpgradeTutorial_1_Points = [];
    public float WeaponUpgradeTutorial_1_Points_Lerp = 2;

    public Transform? AgentUpgradeTutorial_1_Hand;
    public Transform? AgentUpgradeTutorial_1_round;
    public Transform[] AgentUpgradeTutorial_1_Points = [];
    public float AgentUpgradeTutorial_1_Points_Lerp = 2;

    private Guide? weaponGuide;
    private Guide? agentGuide;

    public bool IsWeaponUpgradeTutorialStarted => weaponGuide is not null;
    public Transform? WeaponUpgradeTutorial_1_Points_Active => weaponGuide?.Target;
    /// <summary>
    /// Gives -1 while there is no guide, and also while the guide has not yet found a step that is
    /// showing.
    /// </summary>
    public int WeaponUpgradeTutorial_1_SetValue => weaponGuide?.Step ?? -1;
    public int WeaponUpgradeTutorial_1_CheckValue => weaponGuide?.HighestStep ?? -1;

    public bool IsAgentUpgradeTutorialStarted => agentGuide is not null;
    public Transform? AgentUpgradeTutorial_1_Points_Active => agentGuide?.Target;
    public int AgentUpgradeTutorial_1_SetValue => agentGuide?.Step ?? -1;
    public int AgentUpgradeTutorial_1_CheckValue => agentGuide?.HighestStep ?? -1;

    /// <summary>Whether a hand of the menu's tutorials is showing.</summary>
    public bool IsPointing => (weaponGuide?.Target ?? agentGuide?.Target) is not null;

    private static int Finished => Preferences.GetInt(FinishedKey);

    /// <summary>
    /// A transform without a parent counts as having an active one.
    /// </summary>
    public static bool CheckParentActive(Transform CheckParentOf) => CheckParentOf.Parent?.Object.IsActive ?? true;

    public void EndMainMenuWeaponsUpgradeTutorial() => Finish(WeaponUpgradeLevel);

    public void EndMainMenuAgentsUpgradeTutorial() => Finish(AgentUpgradeLevel);

    protected override void OnFrame()
    {
        weaponGuide?.Point();
        agentGuide?.Point();
    }

    /// <summary>
    /// The larger number is kept because one value serves both tutorials. With 8 stored, finishing
    /// the weapon tutorial must not write 4, or the agent tutorial would be due again.
    /// </summary>
    private static void Finish(int level) => Preferences.SetInt(FinishedKey, Math.Max(Finished, level));

    private void StartMenuTutorialThatIsDue()
    {
        // A missing Instance gives null, which differs from true, so no tutorial starts then
        // either.
        if (CustomAdsScript.Instance?.MAIN_MENU_TUT != true)
            return;

        // The weapon tutorial goes first. At level 9 with 0 stored both are due and only this one
        // starts; once 4 is stored, a later call starts the agent one.
        if (IsDue(WeaponUpgradeLevel))
        {
            weaponGuide = new("Weapon", WeaponUpgradeTutorial_1_Hand!, WeaponUpgradeTutorial_1_round!,
                WeaponUpgradeTutorial_1_Points, WeaponUpgradeTutorial_1_Points_Lerp);
            WeaponUpgradeTutorial_1_Hand!.Object.SetActive(true);
        }
        else if (IsDue(AgentUpgradeLevel))
        {
            agentGuide = new("Agent", AgentUpgradeTutorial_1_Hand!, AgentUpgradeTutorial_1_round!,
                AgentUpgradeTutorial_1_Points, AgentUpgradeTutorial_1_Points_Lerp);
            AgentUpgradeTutorial_1_Hand!.Object.SetActive(true);
        }
    }

    /// <summary>
    /// At level 5 with 0 stored, 4 is due and 8 is not. After 4 is stored, 4 &lt; 4 fails and
    /// nothing is due until level 8.
    /// </summary>
    private bool IsDue(int level) => CurrentLevelNumber >= level && Finished < level;

    /// <summary>Keeps a hand and a circle on the first of a tutorial's steps that is showing.</summary>
    private sealed class Guide(string name, Transform hand, Transform circle, Transform[] steps, float glideRate)
    {
        public Transform? Target { get; private set; }
        public int Step { get; private set; } = -1;
        /// <summary>
        /// The furthest step reached. Step can go back when an earlier step shows again, but this
        /// cannot.
        /// </summary>
        public int HighestStep { get; private set; } = -1;

        public void Point()
        {
            // A target is kept for as long as it shows, even if an earlier step appears meanwhile;
            // only its disappearance starts a new search.
            if (Target is null || !IsShowing(Target))
                FindTarget();
            if (Target is null)
                return;

            // The hand blends from where it is now, by a fraction that grows with frame time: a
            // rate of 2 and a frame of 0.02 seconds give 0.04. The circle jumps to the target at
            // once.
            float glide = Time.Delta * glideRate;
            hand.SetPose(Vector3.Blend(hand.Position, Target.Position, glide), Quaternion.Blend(hand.Rotation, Target.Rotation, glide));
            circle.Position = Target.Position;
        }

        private static bool IsShowing(Transform step) => step.Object.IsActiveSelf && CheckParentActive(step);

        private void FindTarget()
        {
            // If no step is showing, Target becomes null, the pointers stay where they are, Step
            // keeps its last value and the search repeats next frame.
            Target = Array.Find(steps, IsShowing);
            if (Target is null)
                return;

            Step = Array.IndexOf(steps, Target);
            // Lets each step be reported at most once. Visiting steps 0, 1, 0, 2 sends events for
            // 0, 1 and 2; a step first reached after a higher one is not reported.
            if (Step <= HighestStep)
                return;

            HighestStep = Step;
            CustomAdsScript.Instance?.SendTutorial_CompleteEvent(Step, name);
        }
    }
}
