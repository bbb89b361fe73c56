/*
 * Keeps the running counts of a mission and writes them to the HUD. Kills come in through
 * AddKillToCounter, which passes the number to show to SetEnemiesCount. Ammunition is held twice,
 * here and in the gun's own data, and SetRoundsLeft writes both. SetupEnemiesCount must run before
 * the first kill, since the totals start at -1.
 */
using UserEngagementContent;
using static System.FormattableString;

public sealed partial class GameManager
{
    private const int LowAmmo = 3;

    /// <summary>Enemies and VIPs; the boss is counted apart.</summary>
    public int TotalEnemies = -1;

    public int TotalEnemiesKilled = -1;
    /// <summary>
    /// Stays at -1 until the boss falls and then becomes 1, which is why AddKillToCounter tests for
    /// more than zero.
    /// </summary>
    public int TotalBossKilled = -1;
    public int TotalKills;
    public int TotalHeadShot;
    public int TotalBulletFired;
    public int TotalBulletHit;
    public int NumberOfHealthBox = -10;
    public bool HasChest;
    public bool ChestShot;

    /// <summary>The gun whose clip is shown. It stays a gun while the agent holds a grenade.</summary>
    public WeaponType ActiveWeapon;

    public int NumberOfBullets;
    public int TotalNumberOfBullets;

    private WeaponData GunInHand => Player.Gun(isPistol: ActiveWeapon == WeaponType.Pistol);

    public void SetupEnemiesCount(int totalEnemies)
    {
        TotalEnemies = totalEnemies;
        SetEnemiesCount(0, isBoss: false);
    }

    public void SetEnemiesCount(int enemiesKilled, bool isBoss)
    {
        if (isBoss)
            TotalBossKilled = 1;
        else
            TotalEnemiesKilled = enemiesKilled;

        Ui.NumberOfEnemies.Text = Invariant($"{TotalEnemiesKilled}/{TotalEnemies}");
        Ui.NumberOfBoss.Text = Invariant($"{TotalBossKilled}/1");
    }

    public void AiIsHit() => TotalBulletHit++;

    public void AddKillToCounter(bool isHeadShot, bool isExplosiveShot, bool isBossShot)
    {
        Achievements.Report(isBossShot ? AchievementType.KillBoss : AchievementType.KillEnemy);
        if (isBossShot)
        {
            // Lifts the count to the full total while the shown count stays. With 4 of 10 down,
            // the boss's death makes TotalKills 10 but leaves "4/10"; a gunman after him makes
            // them 11 and 5.
            TotalKills = TotalEnemies;
            Player.BossKilledOverEnemiesKilledCount();
        }
        else
        {
            // IsLastAi adds one to this count itself, so it has to be asked before the death is
            // counted: at 9 of 10, 9 + 1 reaches the total.
            TotalKills++;
        }

        if (isHeadShot)
            CountHeadShot();
        else if (isExplosiveShot)
            Achievements.Report(AchievementType.KillEnemyWithExplosive);

        // The boss's death has filled TotalKills, so a gunman who falls after him is counted on from what is shown.
        SetEnemiesCount(TotalBossKilled > 0 ? TotalEnemiesKilled + 1 : TotalKills, isBossShot);
        ShowWhetherVipRuns();
    }

    /// <summary>Whether the death of an AI of this kind would end the mission.</summary>
    public bool IsLastAi(AiType type) => type == AiType.Boss || (!HasBoss && TotalKills + 1 >= TotalEnemies);

    public void ChestSetup() => (HasChest, ChestShot) = (true, false);

    public void ChestIsShot(Transform keyStart)
    {
        // Recorded even when there is no chest manager to receive the key.
        ChestShot = true;
        if (ChestAndKeyManager.instance is not { } chests)
            return;

        chests.AddNewKey(keyStart, myPlayerCamera, StoredLevel);
        Services?.SendLevelActions(StringsScript.NormalMode, StoredLevel, "ChestAndKey");
    }

    public void SetNumberOfHealthBoxText(int count)
    {
        NumberOfHealthBox = count;
        foreach (var text in Ui.NumberOfHealthBoxText)
            text.Text = Invariant($"{count}");
    }

    public void SetAmmoData(bool isPistol, bool isFirst)
    {
        // Has to come first, because GunInHand picks the gun by ActiveWeapon.
        ActiveWeapon = isPistol ? WeaponType.Pistol : WeaponType.Sniper;
        // Taken from the gun, so a half-empty clip is still half empty when the player changes
        // back to it.
        NumberOfBullets = GunInHand.numberOfAmmoInClip;
        TotalNumberOfBullets = GunInHand.WeaponClipSize();
        Player.ChangeWeapon(ActiveWeapon, isFirst);
        SetNumberOfBulletsText();
    }

    public void DecreseBullets(int rounds)
    {
        // Stops at zero when a shot asks for more than is left: 2 rounds less 3 gives 0.
        SetRoundsLeft(Math.Max(0, NumberOfBullets - rounds));
        // Counts one per call, however many rounds it used.
        TotalBulletFired++;
        CallCheckForBullets();
        Ui.NumberOfBulletsAnim.SetTrigger("Shoot");
    }

    public void CallCheckForBullets()
    {
        if (NumberOfBullets <= 0)
            Player.ReloadWeapon(isPistol: ActiveWeapon == WeaponType.Pistol);
    }

    public void ReloadComplete() => SetRoundsLeft(TotalNumberOfBullets);

    public void SetNumberOfBulletsText()
    {
        Ui.NumberOfBulletsText.Text = Invariant($"{NumberOfBullets}/{TotalNumberOfBullets}");
        // With a limit of 3, two rounds show red and three show green.
        Ui.NumberOfBulletsText.Color = NumberOfBullets < LowAmmo ? Color.Red : Color.Green;
    }

    private void CountHeadShot()
    {
        TotalHeadShot++;
        Achievements.Report(AchievementType.ShootHeadshot);
        pointCounterInGameplayHelper?.AddPoint(1);
    }

    private void SetRoundsLeft(int rounds)
    {
        GunInHand.numberOfAmmoInClip = NumberOfBullets = rounds;
        SetNumberOfBulletsText();
    }

    /// <summary>
    /// Without a store, the count already held is simply written again.
    /// </summary>
    private void ShowStoredMedKits() => SetNumberOfHealthBoxText(Progress?.GetHealthKitValue() ?? NumberOfHealthBox);
}
