public sealed partial class GameManager
{
    /// <summary>
    /// Slot i belongs to the button at the same index in Ui.skillBtns. The slots are null until the
    /// first selection fills them.
    /// </summary>
    public SurvivalModeSkillSO[] skillsSelected { get; } = new SurvivalModeSkillSO[3];

    public void ShowWaveClearedScreen_Delayed()
    {
        SelectAndDisplayNextSkills();
        ShowHudCanvas(false);
        Ui.waveEliminatedText.Object.SetActive(false);
        Ui.skillsScreen.SetActive(true);
    }

    public void SelectAndDisplayNextSkills()
    {
        Ui.skillsScreen_claimAllBtn.Interactable = true;
        // Next stays hidden until ClaimSkill shows it, so the player has to take a card before the
        // next wave can start.
        Ui.skillsScreenNextBtn.Object.SetActive(false);
        skillManager.SelectRandomSkills(out skillsSelected[0], out skillsSelected[1], out skillsSelected[2]);

        foreach (var (button, card) in Ui.skillBtns.Zip(skillsSelected))
        {
            foreach (var image in button.displayImages)
                image.Sprite = card.icon;
            foreach (var label in button.displayLabels)
                label.Text = card.title;
            SetSkillBtnState(button, SkillBtnState.claim);
        }
    }

    public void SetSkillBtnState(SkillButtonUI button, SkillBtnState state)
    {
        button.state = state;
        button.claimBase.SetActive(state == SkillBtnState.claim);
        button.claimedBase.SetActive(state == SkillBtnState.claimed);
        button.rewardedBase.SetActive(state == SkillBtnState.rewarded);
    }

    /// <summary>
    /// Claiming card 0 of a fresh hand marks it claimed and turns cards 1 and 2 from claim to
    /// rewarded. Claim-all stays usable until all the cards are claimed.
    /// </summary>
    public void ClaimSkill(int index)
    {
        Ui.skillsScreenNextBtn.Object.SetActive(true);
        skillManager.EquipSkill(skillsSelected[index]);
        SetSkillBtnState(Ui.skillBtns[index], SkillBtnState.claimed);

        // Only the first card is free.
        foreach (var button in Ui.skillBtns.Where(each => each.state == SkillBtnState.claim))
            SetSkillBtnState(button, SkillBtnState.rewarded);
        Ui.skillsScreen_claimAllBtn.Interactable = Ui.skillBtns.Any(each => each.state != SkillBtnState.claimed);
    }

    public void OnClickRewardedClaimSkillBtn(int index)
    {
        OfferVideo($"SurvivalModeSkill_{skillsSelected[index].skillType}", GrantSkill);

        void GrantSkill()
        {
            // The video ends some time after the click. By then claim-all may have taken this
            // card, or a new hand may have put it back to claim, and neither is granted here.
            if (Ui.skillBtns[index].state == SkillBtnState.rewarded)
                ClaimSkill(index);
        }
    }

    public void OnClickSkillsClaimAllBtn() => OfferVideo("SurvivalModeSkill_All", GrantAllSkills);

    public void OnClickSkillsNextBtn()
    {
        // A second press after the screen has closed must not spawn another wave.
        if (!Ui.skillsScreen.IsActiveSelf)
            return;

        Ui.skillsScreen.SetActive(false);
        ShowHudCanvas(true);
        Player.CallSpawnNextWave();
        AnnounceWave();
    }

    private void GrantAllSkills()
    {
        if (!Ui.skillsScreen_claimAllBtn.Interactable)
            return;

        for (int i = 0; i < Ui.skillBtns.Length; i++)
            ClaimSkill(i);
    }

    /// <summary>
    /// Call this once per scene: handlers add up, so a second wiring would claim a card twice per
    /// press.
    /// </summary>
    private void WireSkillScreen()
    {
        // The loop variables are new in each pass, so each lambda keeps its own index.
        foreach (var (index, button) in Ui.skillBtns.Index())
        {
            button.normalClaimBtn.Clicked += () => ClaimSkill(index);
            button.rewardedClaimBtn.Clicked += () => OnClickRewardedClaimSkillBtn(index);
        }

        Ui.skillsScreenNextBtn.Clicked += OnClickSkillsNextBtn;
        Ui.skillsScreen_claimAllBtn.Clicked += OnClickSkillsClaimAllBtn;
    }
}
