namespace Rookfall.Tests;

public sealed partial class TestGame
{
    public GameplayUiRefrecnces MissionUi => Mission.AllGameplayUiRefrences;

    /// <summary>Kills gunmen with head shots, by their index.</summary>
    public void Kill(params int[] enemies)
    {
        foreach (int index in enemies)
        {
            Shoot(HeadOf(Enemies[index]));
            RunUntil(() => Enemies[index].IsDead, seconds: 3);
        }
    }

    /// <summary>Keeps the weapon up before alerted gunmen until something has happened, and lifts the finger.</summary>
    public void StandExposedUntil(Func<bool> condition)
    {
        Mission.AlertAll();
        PressFire();
        RunUntil(condition, seconds: 60);
        LiftFinger();
    }

    public void RunUntilWon() => RunUntil(() => Mission.gameplayState == GameplayState.Won);

    /// <summary>Goes through whatever comes between a win and one of its screens' buttons.</summary>
    public void RunUntilCanTap(Component button)
    {
        RunUntil(() => Ad is not null || CanTap(button));
        Run(0.5);
        RunUntil(() => CanTap(button));
    }

    public void TapAndWatch(UiButton button)
    {
        RunUntilCanTap(button);
        Tap(button);
        WatchAd();
    }
}
