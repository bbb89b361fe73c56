public sealed partial class GameManager
{
    // The level was advanced at the win, so a game closed before Next or Continue would lose the mission's pay for good. It is paid as
    // the free choices pay it; leaving by closing sends no level-end record.
    protected override void OnAppQuit()
    {
        if (gameplayState != GameplayState.Won || isEarningPaid)
            return;

        if (IsSurvivalMode)
        {
            PayEarning(SurvivalResultName, StringsScript.Free);
            return;
        }

        winScreenRewards.StoreFillOfThisWin();
        if (HasBoss)
        {
            ComputeExtraGold();
            PayExtraGold(times: 1, StringsScript.Free);
        }

        PayEarning(WinScreenName, StringsScript.Free);
    }
}
