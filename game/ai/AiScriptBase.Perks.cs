// What the agent's fire, ice and lightning bullets do. Only enemies are affected, so only they carry the effect objects.
public abstract partial class AiScriptBase
{
    private const float FireShareOfHit = 0.25f;
    private const int IceChecks = 10;
    private const float FrozenAnimationSpeed = 0.0001f;
    private const int LightingTicks = 4;
    private const int LightingTicksForHit = 20;

    public Transform? PerkHudTransformPos;
    public SceneObject? FireEffectSpawn;
    public float FireEffectLerpDelay = 0.25f;
    public SceneObject? IceEffectSpawnParent;
    public SceneObject? IceEffectSpawn;
    public Animator? IceEffectAnim;
    public float IceEffectLerpDelay = 5;
    /// <summary>
    /// Holds -1 until the first freeze, then the agent's speed from just before it, which LetGo
    /// puts back.
    /// </summary>
    public float IceEffectNavSpeed_Normal = -1;
    public SceneObject? LightingEffectSpawn;
    public float LightingEffectLerpDelay = 0.25f;
    public float LightingEffectNavSpeed_Normal = -1;

    /// <summary>
    /// Keeps effects from overlapping, since GetDamage starts no perk while it is set. Ice and
    /// lightning clear it through LetGo; fire never does, so a burning enemy burns until it dies.
    /// </summary>
    public bool IsPerkEffectOn;

    /// <summary>Frozen or shocked: every behaviour routine holds still.</summary>
    public bool IsPerkEffectWait;

    /// <summary>
    /// These three are one-frame waits until MakePerkWaits replaces them, so it has to run before
    /// the first perk or the ticks would come every frame.
    /// </summary>
    private Wait waitForSecondsFireEffectLerpDelay = Wait.NextFrame;
    private Wait waitForSecondsIceEffectLerpDelay = Wait.NextFrame;
    private Wait waitForSecondsLightingEffectLerpDelay = Wait.NextFrame;

    /// <summary>
    /// Unlike ice and lightning, fire leaves the agent and the behaviour routines running, so the
    /// enemy goes on fighting while it burns.
    /// </summary>
    public void FireDamage(float DamageTaken, bool CanHideBody)
    {
        (IsPerkEffectOn, IsPerkEffectWait) = (true, false);
        ShowOnSpine(FireEffectSpawn);
        Start(FireDamage_RepeatHitDamage(DamageTaken, CanHideBody));
    }

    public void IceDamage_Start()
    {
        if (IceEffectSpawn is { } ice && IceEffectSpawnParent is { } home)
        {
            // Snapped home first because the ice takes its height from there and only x and z from
            // the spine. It is then left without a parent, so it stays put when the body falls.
            ice.Transform.SnapTo(home.Transform);
            ice.SetActive(false);
            ice.Transform.SetParent(null);
            ice.Transform.Position = DeployedBody.SpineForPerkEffect.Position with { Y = ice.Transform.Position.Y };
            ice.SetActive(true);
        }

        myVarientAnimator.Speed = FrozenAnimationSpeed;
        IceEffectNavSpeed_Normal = HoldStill();
        Start(IceDamage_End());
    }

    public void LightingDamage(float DamageTaken, bool CanHideBody)
    {
        ShowOnSpine(LightingEffectSpawn);
        myVarientAnimator.SetBool("Electric", true);
        myVarientAnimator.SetTrigger("ElectricStart");
        LightingEffectNavSpeed_Normal = HoldStill();
        Start(LightingDamage_RepeatHitDamage(DamageTaken, CanHideBody));
    }

    public void KillPerkPariclesWithDelay()
    {
        // The ice stands outside the body's tree, so hiding the body would not take it along.
        FireEffectSpawn?.SetActive(false);
        IceEffectSpawn?.SetActive(false);
        LightingEffectSpawn?.SetActive(false);
    }

    private void MakePerkWaits()
    {
        waitForSecondsFireEffectLerpDelay = Wait.Seconds(FireEffectLerpDelay);
        // The freeze is cut into ten waits so that a death can end it early: with 5 seconds each
        // wait is 0.5, and the ice breaks about half a second after a kill at the latest.
        waitForSecondsIceEffectLerpDelay = Wait.Seconds(IceEffectLerpDelay / IceChecks);
        waitForSecondsLightingEffectLerpDelay = Wait.Seconds(LightingEffectLerpDelay);
    }

    private void StartPerkEffect(PerkBulletType perk, int damage, bool canHideBody)
    {
        // PerkBulletType.None matches no case, so plain bullets and perk ticks start nothing.
        switch (perk)
        {
            case PerkBulletType.Fire: FireDamage(damage, canHideBody); break;
            case PerkBulletType.Ice: IceDamage_Start(); break;
            case PerkBulletType.Lighting: LightingDamage(damage, canHideBody); break;
        }
    }

    private IEnumerator<Wait> FireDamage_RepeatHitDamage(float damage, bool canHideBody)
    {
        // Lets the hit that lit the fire finish before the first tick. If that hit killed, the
        // flames show but the loop below never runs.
        yield return Wait.NextFrame;
        while (!IsDead)
        {
            // The cast drops the fraction: a hit of 50 burns 12 per tick, not 12.5.
            TakePerkTick((int)(damage * FireShareOfHit), canHideBody);
            yield return waitForSecondsFireEffectLerpDelay;
        }
    }

    private IEnumerator<Wait> IceDamage_End()
    {
        for (int check = 0; check < IceChecks && !IsDead; check++)
            yield return waitForSecondsIceEffectLerpDelay;

        IceEffectAnim?.SetTrigger(IsDead ? "BreakIce_Kill" : "BreakIce");
        myVarientAnimator.Speed = 1;
        LetGo(IceEffectNavSpeed_Normal);
    }

    private IEnumerator<Wait> LightingDamage_RepeatHitDamage(float damage, bool canHideBody)
    {
        // The agent keeps its destination and the gait is put back afterwards, so a run to cover goes on where the shock caught it.
        float gait = myVarientAnimator.GetFloat("speed");
        // Remembered rather than assumed, because the grip is already off while the AI looks down
        // at a suspicious spot.
        bool wasGripping = DeployedBody.IkScript.IsActive;
        SetGait(Gait.Stand);
        DeployedBody.IkScript.IsActive = false;
        yield return Wait.NextFrame;

        for (int tick = 0; tick < LightingTicks && !IsDead; tick++)
        {
            // Each tick is a twentieth of the hit, rounded down: a hit of 100 costs 5 per tick and
            // 20 over all four.
            TakePerkTick((int)(damage / LightingTicksForHit), canHideBody);
            yield return waitForSecondsLightingEffectLerpDelay;
        }

        LightingEffectSpawn?.SetActive(false);
        myVarientAnimator.SetBool("Electric", false);
        // A trigger that was not consumed stays set and would start the shock animation again
        // later.
        myVarientAnimator.ResetTrigger("ElectricStart");
        myVarientAnimator.SetFloat("speed", gait);
        DeployedBody.IkScript.IsActive = wasGripping;
        LetGo(LightingEffectNavSpeed_Normal);
    }

    /// <summary>
    /// Sent as a plain body hit with no perk, so a tick neither knocks off the hat nor sets off
    /// another effect.
    /// </summary>
    private void TakePerkTick(int damage, bool canHideBody) =>
        GetDamage(damage, 0, IsHead: false, IsExplosiveShot: false, PerkBulletType.None, canHideBody, IsFromBullet: true);

    private void ShowOnSpine(SceneObject? effect)
    {
        effect?.Transform.SnapTo(DeployedBody.SpineForPerkEffect);
        effect?.SetActive(true);
    }

    /// <returns>The speed to go on with.</returns>
    private float HoldStill()
    {
        // Read before it is set to 0 below. Holding twice in a row would read that 0 as the speed
        // to go on with, and LetGo would then leave the AI standing; the IsPerkEffectOn check in
        // GetDamage prevents this.
        float speed = myNavAgent.Speed;
        IsPerkEffectOn = IsPerkEffectWait = myNavAgent.IsStopped = true;
        myNavAgent.Speed = 0;
        return speed;
    }

    private void LetGo(float speed)
    {
        IsPerkEffectOn = IsPerkEffectWait = myNavAgent.IsStopped = false;
        myNavAgent.Speed = speed;
    }
}
