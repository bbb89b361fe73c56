using VornhalMediation;

namespace Rookfall.Playtest;

// What the bot presses outside a fight. Each list is in order of preference; the first button that can be pressed is.
public sealed partial class Bot
{
    private const int LevelsBetweenClaims = 4;

    private UiButton? lastPressed;

    /// <summary>Whether it watches a video to go on after a death, instead of starting the mission again.</summary>
    public bool Revives { get; set; }

    /// <summary>On the campaign it takes a prize for a video now and then, if there is one to show.</summary>
    private bool WantsVideo => Errand == Errand.Campaign && CustomAdsScript.Instance!.IsRewardedVideoLoaded();

    private SceneObject? ChooseButton()
    {
        if (session.Dialog is { } dialog)
            return session.ButtonsSaying(dialog.Choices[0].Label).FirstOrDefault(session.CanTap)?.Object;

        // An ad closes by itself, and a video pays only if it is left to.
        if (!AnswersScreens || session.World.IsCovered)
            return null;

        var choice = WantedButtons().FirstOrDefault(button => button is { IsRunning: true } && session.CanTap(button));
        lastPressed = choice ?? lastPressed;
        return choice?.Object;
    }

    /// <summary>A video that is loaded may still fail to show, and would again.</summary>
    private UiButton? Once(UiButton? offer) => offer == lastPressed ? null : offer;

    private IEnumerable<UiButton?> WantedButtons() =>
        GameManager.instance is { } mission ? MissionButtons(mission) : EventButtons().Concat(MenuButtons());

    private IEnumerable<UiButton?> MissionButtons(GameManager mission)
    {
        var screens = mission.AllGameplayUiRefrences;
        yield return mission.HardTargetPopup_ClaimBtn_Free;
        yield return mission.HardTargetPopup_NoThanks;
        if (PerkBulletManager.instance is { PerkPopupBase.IsActive: true } perks)
        {
            // One try at a video: there may be none to show.
            yield return UsesArsenal && !perks.IsOnRewarded
                ? random.Pick([perks.PerkBullet_Fire, perks.PerkBullet_Ice, perks.PerkBullet_Lighting]) : null;
            yield return perks.NoThanks;
            yield return perks.PerkBullet_Fire;
        }

        yield return screens.PauseScreenResumeBtn;
        yield return Once(WantsVideo ? mission.winScreenRewards.BtnUnlock : null);
        yield return mission.winScreenRewards.BtnNoThanksUnlock;
        yield return mission.BtnExtraGoldCollect;
        yield return Once(WantsVideo && session.Level % LevelsBetweenClaims == 0 ? screens.BtnWinClaimNext : null);
        yield return screens.BtnWinNext;
        yield return Revives && mission.gameplayState == GameplayState.Lose ? screens.BtnLoseRevive : null;
        yield return screens.BtnLoseNextNormal;
        yield return screens.BtnLoseNextVip;

        foreach (var card in screens.skillBtns)
            yield return card.normalClaimBtn;
        yield return screens.skillsScreenNextBtn;
        yield return Revives ? screens.survivalReviveYesBtn : null;
        yield return screens.survivalReviveNoBtn;
        yield return screens.survivalResultContinueBtn;
    }
}
