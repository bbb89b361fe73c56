/// <summary>Sits beside each collider of a body and passes hits on to its AI.</summary>
public sealed class AiHitBox : Component
{
    public bool IsHead;

    /// <summary>Set by the body when it is spawned.</summary>
    public AiScriptBase myAi { get; set; } = null!;

    /// <returns>Whether the AI was alive to take the hit.</returns>
    public bool GetDamage(
        int Damage, int HeadShotDamage, bool IsExplosiveShot, PerkBulletType BulletPerkInUse, bool CanHideBody, bool IsFromBullet)
    {
        if (myAi.IsDead)
            return false;

        myAi.GetDamage(Damage, HeadShotDamage, IsHead, IsExplosiveShot, BulletPerkInUse, CanHideBody, IsFromBullet);
        return true;
    }

    /// <summary>Whether a bullet here would kill a target of the mission.</summary>
    public bool CheckKillableDamge(int Damage, int HeadShotDamage) => !myAi.IsDead && myAi.AiIs switch
    {
        AiType.Civilian => false,
        AiType.Boss => myAi.CurrentHealth <= Damage,
        _ => myAi.CurrentHealth <= Damage || (IsHead && myAi.CurrentHealth <= HeadShotDamage),
    };
}
