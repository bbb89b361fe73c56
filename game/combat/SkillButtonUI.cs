public enum SkillBtnState { claim, claimed, rewarded }

/// <summary>One card slot of the skill screen, with a face for each of its states.</summary>
public sealed class SkillButtonUI
{
    public UiImage[] displayImages = [];
    public UiText[] displayLabels = [];
    public UiButton normalClaimBtn = null!;
    public UiButton rewardedClaimBtn = null!;
    public SceneObject claimBase = null!;
    public SceneObject claimedBase = null!;
    public SceneObject rewardedBase = null!;
    public SkillBtnState state;
}
