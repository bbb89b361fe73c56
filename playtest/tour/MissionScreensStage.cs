/*
 * Walks through missions of chosen levels, and one survival run, to reach screens that depend on
 * level, stored progress or outcome. A walk stores what it needs, enters the mission, and then
 * alternates between waiting, fighting and tapping. Await waits for an object to show and calls
 * look; FightFor lets a bot play until it shows and then hands over to Await. Some outcomes, such
 * as alerts and losses, are called on the GameManager directly instead of being played for.
 */
namespace Rookfall.Playtest;

/// <summary>Every screen, badge and banner of a mission's flow, over real missions.</summary>
public sealed class MissionScreensStage() : WalkStage("screens", Hints, Win, Lose, Offers, Vip, Boss, Key, Survival)
{
    private const int VipLevel = 3;
    private const int FreePerkLevel = 4;
    private const int HardLevel = 5;
    private const int HardPerkLevel = 10;
    private const int BossLevel = 12;
    private const int KeyLevel = 7;

    /// <summary>
    /// Looked up on each use, so that after another EnterMission the walk reads the current
    /// instance and not one kept from the mission before.
    /// </summary>
    private static GameManager Mission => GameManager.instance!;
    private static GameplayUiRefrecnces Ui => Mission.AllGameplayUiRefrences;

    private static void Hints(Session game, Action<string> look)
    {
        game.EnterMission(level: 1);
        Await(game, TutorialManager.instance!.AimBtnTutorial_1!, look, "hint-aim");
        game.EnterMission(level: 2);
        FightFor(game, TutorialManager.instance!.WeaponBtnTutorial_1!, look, "hint-rifle");

        // Stored before the mission is entered, so that its win starts from three quarters and
        // leads to the unlock button that the last picture of this walk waits for.
        game.Store(saved => saved.SetFloat("_$FillUpValue", 0.75f));
        game.EnterMission(FreePerkLevel);
        game.TapWhenReady(PerkBulletManager.instance!.PerkBullet_Ice);
        Await(game, TutorialManager.instance!.ravenTutorial!, look, "hint-ravens");
        FightFor(game, Mission.winScreenRewards.BtnUnlock.Object, look, "filler-box-full");
    }

    private static void Win(Session game, Action<string> look)
    {
        game.Store(saved => saved.SetInt("_$RewardsListValue", 1));
        game.EnterMission(level: 2);
        Await(game, Ui.PlayerHud, look, "counters");
        game.Tap(Ui.PauseBtn);
        Await(game, Ui.PauseScreen, look, "pause");
        game.Tap(Ui.PauseScreenResumeBtn);
        game.Run(4);
        // Raises the alert by a direct call, so its picture doesn't depend on when a fight would
        // set it off.
        Mission.AlertAll();
        Await(game, Mission.EnemiesAlertShowObject, look, "alert");
        FightFor(game, Mission.winScreenRewards.Object, look, "filler-box");
        Await(game, Ui.WinScreen, look, "win");
        Await(game, Ui.TotalEarningCoinsAnim, look, "win-counted");
    }

    private static void Lose(Session game, Action<string> look)
    {
        game.EnterMission(level: 2, medKits: 0);
        // The loss is called for only once the controls are showing and the player has stopped
        // moving, so it comes from a settled position and not in the middle of the entrance.
        game.RunUntil(() => Mission.ControllerCanves.IsActive && !ControllerManager.instance!.Moving);
        Mission.GameEnd_Lose_Check();
        Await(game, Ui.LoseScreen, look, "lose");
    }

    private static void Offers(Session game, Action<string> look)
    {
        game.EnterMission(FreePerkLevel);
        Await(game, PerkBulletManager.instance!.PerkPopupBase, look, "perks-free");

        game.EnterMission(HardLevel);
        Await(game, Mission.HardTargetPopupObject, look, "hard-target-free");
        game.Tap(Mission.HardTargetPopup_ClaimBtn_Free);
        Await(game, Mission.HardTargetPopupCoinsAnim_MedKit, look, "hard-target-claimed");

        game.EnterMission(HardPerkLevel);
        Await(game, Mission.HardTargetPopupObject, look, "hard-target");
        game.Tap(Mission.HardTargetPopup_NoThanks);
        Await(game, PerkBulletManager.instance!.PerkPopupBase, look, "perks");
    }

    private static void Vip(Session game, Action<string> look)
    {
        game.EnterMission(VipLevel);
        Await(game, Ui.VipShowBase, look, "vip-intro");
        // The intro has to give way to the player's HUD before the alert, or the running banner
        // would be asked for while the mission is still being introduced.
        game.RunUntil(() => Ui.PlayerHud.IsActive);
        game.Run(1);
        Mission.AlertAll();
        Await(game, Mission.VipIsRunningObject, look, "vip-running");
        Mission.GameEnd_Lose_Vip();
        Await(game, Ui.LoseScreen, look, "vip-lose");
    }

    private static void Boss(Session game, Action<string> look)
    {
        game.EnterMission(BossLevel);
        Await(game, Mission.KillBossShowObject, look, "boss-intro");
        FightFor(game, Mission.BossKilledShowObject, look, "boss-killed");
        // A second bot takes over here, as the first stopped when the boss-killed banner showed.
        FightFor(game, Mission.ExtraGoldScreen, look, "extra-gold");
        game.Tap(Mission.BtnExtraGoldCollect);
        Await(game, ProgressBarManager.instance!.CaseClosedObject!, look, "case-closed");
    }

    private static void Key(Session game, Action<string> look)
    {
        game.Store(saved => saved.HoldingKeys(1));
        game.EnterMission(KeyLevel);
        var bar = ChestAndKeyManager.instance!.KeyInGameShowBase;
        // FightFor isn't used here: it would take the picture 0.65 seconds after the bar shows,
        // before the wait below is over, and it turns UsesArsenal off, which this bot leaves at
        // its default.
        new Bot(game, Skill.Expert) { AnswersScreens = false }.PlayUntil(() => bar.IsActive, description: "key-found");

        // Once the key has landed in its slot.
        game.Run(1.2);
        look("key-found");
    }

    private static void Survival(Session game, Action<string> look)
    {
        game.EnterSurvival(wave: 24, medKits: 0);
        Await(game, Ui.enemiesIncommingText, look, "wave-incoming");
        game.Run(7);
        look("wave-in-cover");
        FightFor(game, Ui.waveEliminatedText.Object, look, "wave-eliminated");
        Await(game, Ui.skillsScreen, look, "skills");
        game.Tap(Ui.skillBtns[1].normalClaimBtn);
        Await(game, Ui.skillsScreenNextBtn.Object, look, "skill-taken");
        game.Tap(Ui.skillsScreenNextBtn);

        // Out of cover without firing, until the health is gone.
        game.Run(4);
        // The press is held, not tapped, while the game runs through the next two waits. It has to
        // be released before the revive screen's button is tapped.
        game.World.Input.Press(ControllerManager.instance!.MainFireBtn.Transform.Position.XY);
        Await(game, Ui.Survival_HealthBtn.Object, look, "wave-under-fire");
        // Sets its own limit of 120 seconds, as the health has to run out under enemy fire.
        game.RunUntil(() => Ui.survivalReviveScreen.IsActive, seconds: 120);
        game.World.Input.Release(game.World.Input.Position);
        Await(game, Ui.survivalReviveScreen, look, "survival-revive");
        game.Tap(Ui.survivalReviveNoBtn);
        Await(game, Ui.surpassedLabel.Object, look, "survival-result");
    }

    /// <summary>
    /// Plays with a fresh bot until the screen shows, then pictures it through Await. The bot
    /// leaves screens unanswered, so the awaited one isn't dismissed before its picture is taken.
    /// </summary>
    private static void FightFor(Session game, SceneObject screen, Action<string> look, string name)
    {
        new Bot(game, Skill.Expert) { AnswersScreens = false, UsesArsenal = false }.PlayUntil(() => screen.IsActive, description: name);
        Await(game, screen, look, name);
    }

    private static void Await(Session game, SceneObject screen, Action<string> look, string name)
    {
        const double Entrance = 0.65;
        // An active screen isn't enough: an ad may be showing too, so the wait goes on until there
        // is none. The entrance time starts after that.
        game.RunUntil(() => screen.IsActive && game.Ad is null, description: name);
        game.Run(Entrance);
        look(name);
    }
}
