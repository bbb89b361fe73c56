/// <summary>One raven of the flock that every enemy carries unseen: it dives at him, draws back, dives again and leaves.</summary>
public sealed class RavenAttackHandler : Component
{
    private const float ShareOfHealth = 0.25f;

    public Transform Raven = null!;
    public Transform attackPoint = null!;
    public Transform inipos = null!;
    public Transform flyAwayPos = null!;
    public bool canAttack;
    public bool isAttacking;
    public int maxAttackNumbers = 2;
    public float lerpDuration = 1;
    public float awayLerpDuration = 1;

    /// <summary>The bird's local angles while it dives.</summary>
    public Vector3 attackOffset;

    public Vector3 flyAwayOffset;
    public AiScriptBase? AiScriptBase;
    public SceneObject parentObject = null!;
    public int DamageToGive = 10;
    public int AttackNumbers;

    /// <summary>A killer's strikes add up to a quarter of the victim's health, so four of them finish him.</summary>
    public bool Killers;

    public void RavenAttack(bool AreKillers, float CurrentHealth)
    {
        Killers = AreKillers;
        if (Killers)
            DamageToGive = (int)MathF.Ceiling(CurrentHealth / maxAttackNumbers * ShareOfHealth);
        canAttack = true;
        AttackNumbers = 0;
        Start(Attack());
    }

    protected override void OnEnable() => Raven.Position = inipos.Position;

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Attack()
    {
        isAttacking = true;
        for (; AttackNumbers < maxAttackNumbers; AttackNumbers++)
        {
            yield return Start(Fly(attackPoint, attackOffset, lerpDuration));
            Strike();
            yield return Start(Fly(inipos, flyAwayOffset, lerpDuration));
            yield return YieldWaitSecondsScript.waitForSeconds1_5;
        }

        canAttack = false;
        yield return Start(Fly(flyAwayPos, flyAwayOffset, awayLerpDuration));
        isAttacking = false;
        parentObject.SetActive(false);
    }

    // Both ends travel with the victim, or a bird would peck the air behind a man who is running for cover.
    private IEnumerator<Wait> Fly(Transform goal, Vector3 angles, float seconds)
    {
        Raven.LocalAngles = angles;
        var from = Transform.ToLocal(Raven.Position);
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            Raven.Position = Vector3.Blend(Transform.ToWorld(from), goal.Position, elapsed / seconds);
            yield return Wait.NextFrame;
        }

        Raven.Position = goal.Position;
    }

    private void Strike()
    {
        AiScriptBase.IfAlive?.GetDamage(
            DamageToGive, 0, IsHead: false, IsExplosiveShot: false, PerkBulletType.None, CanHideBody: true, IsFromBullet: false);
        CiniCameraController.instance?.CameraShakeOnShoot(Vector3.Zero, Vector3.Zero);
    }
}
