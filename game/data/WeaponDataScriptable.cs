public enum WeaponType { Pistol, Sniper, Grenade }

/// <summary>
/// One row of a gun's stats. The first three are percentages for the shop's bars; a mission reads only the head-shot damage.
/// </summary>
public sealed record WeaponInfoData(int Damage, int Range, int Accuracy, int PriceForThis, int HeadShotDamage);

public sealed class WeaponDataScriptable : UpgradableItem<WeaponInfoData>
{
    public required string WeaponName;
    public Sprite? WeaponImage;
    public WeaponType WeaponTypeIs;
    public int WeaponClipSize;

    /// <summary>The rounds left. The mission keeps it, and it is never stored.</summary>
    public int numberOfAmmoInClip;

    /// <summary>The damage of a body shot, whatever the upgrade level.</summary>
    public int WeaponDamage;

    public Vector3 CameraPositionShakeValue;
    public Vector3 CameraRotationShakeValue;

    public int WeaponLevelNumber => UpgradeLevel;

    protected override string PrefName => "#weaponData_" + WeaponName;

    public string GetWeaponPrefName() => PrefName;

    public WeaponInfoData GetWeaponBaseValue() => StatsInForce;

    public WeaponInfoData GetWeaponUpgrade() => NextStats;

    public void SetWeaponLevelData(int level) => StoredLevel = level;

    public int GetWeaponLevelData() => StoredLevel;

    public int GetHeadShotDamage() => StatsInForce.HeadShotDamage;

    public int GetWeaponDamage() => WeaponDamage;

    public void ReloadAmmo() => numberOfAmmoInClip = WeaponClipSize;

    public void ActivateGun() => ReloadAmmo();
}
