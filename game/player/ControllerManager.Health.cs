/*
 * Keeps the agent's health and the two bars that show it. Damage, revives and rewarded heals go
 * through SetHealth, which sets the fill, the colours and the down pose, then either moves the
 * trailing bar at once or lets SlideTrail bring it down. Reviving and healing also start Recover,
 * which holds off damage through DontTakeDamage for a short time.
 */
using static YieldWaitSecondsScript;

public sealed partial class ControllerManager
{
    private const float HurtHealth = 60;
    private const float CriticalHealth = 40;
    private const float HealthOfferedAt = 75;
    private const float RewardedHealth = 50;
    private const float TrailRate = 2;
    private const float TrailGap = 0.2f;

    public float MaxHealth = 100;
    public UiImage HealthFill = null!;

    /// <summary>The bar behind <see cref="HealthFill"/>, which slides after it and so shows what a hit cost.</summary>
    public UiImage HealthFillDelayer = null!;

    public UiImage HealthIcon = null!;
    public Color HealthColor_normal = Color.Green;
    public Color HealthColor_hurt = Color.Yellow;
    public Color HealthColor_cirtical = Color.Red;
    public Color HealthColor_delayer = Color.Yellow;
    public Animator DamageAnim = null!;
    public Animator HealthRecoverAnim = null!;
    public bool DontTakeDamage;

    /// <summary>
    /// True while SlideTrail runs, so that a second hit does not start a second slide.
    /// </summary>
    private bool CurrentHealthDelayerCheck;

    /// <summary>
    /// Not clamped: a hard hit can take it below zero, so an agent who is down is tested with &lt;=
    /// 0.
    /// </summary>
    public float CurrentHealth { get; private set; }

    public float GetHealth() => CurrentHealth;

    /// <summary>An AI fires at the agent. Says whether the agent was out of cover, and so was hit.</summary>
    public bool PlayerTakeDamage(float damage)
    {
        // In survival the mission goes on while the agent is down and offered a revive.
        if (Mission.gameplayState != GameplayState.OnGoing || CurrentHealth <= 0)
            return false;

        bool isHit = WeaponDrawn;
        // A protected agent out of cover loses nothing, yet the caller is still told of a hit.
        if (isHit && !DontTakeDamage)
        {
            SetHealth(CurrentHealth - (IsSurvivalMode ? skillManager.CalculateDamageToPlayer(damage) : damage));
            DamageAnim.SetTrigger("Hit");
            VibrationManager.instance?.VibrateOnPlayerHurt();
        }

        if (IsSurvivalMode && CurrentHealth is > 0 and <= HealthOfferedAt)
            Mission.ShowRewardedHealthBtn();

        // When the check returns false, the agent is revived to full health on the spot.
        if (CurrentHealth <= 0 && !Mission.GameEnd_Lose_Check())
        {
            ReviveHealth();
            Mission.HideHealthBtn();
        }

        return isHit;
    }

    public void SetHealth(float health)
    {
        float before = CurrentHealth;
        CurrentHealth = health;
        HealthFill.FillAmount = health / MaxHealth;
        SetHealthShowColor();
        // The animator is null until SetupRefrenceingData has run, and health can be set before
        // that.
        SelectedPlayerGfx?.SetBool("down", health <= 0);

        if (health >= before)
            ShowTrail(health);
        else if (!CurrentHealthDelayerCheck)
            Start(SlideTrail(before));
    }

    /// <summary>
    /// The bounds are points of health, not shares of MaxHealth, and belong to the worse band: 60
    /// shows hurt, 40 critical.
    /// </summary>
    public void SetHealthShowColor() => HealthIcon.Color = HealthFill.Color = CurrentHealth switch
    {
        > HurtHealth => HealthColor_normal,
        > CriticalHealth => HealthColor_hurt,
        _ => HealthColor_cirtical,
    };

    public void ReviveHealth()
    {
        HealthRecover();
        SetHealth(MaxHealth);
    }

    /// <summary>This heal may take health past <see cref="MaxHealth"/>.</summary>
    public void ReveiveHealthOnRewarded_Survival()
    {
        HealthRecover();
        SetHealth(CurrentHealth + RewardedHealth);
    }

    public void HealthRecover() => Start(Recover());

    private IEnumerator<Wait> Recover()
    {
        DontTakeDamage = true;
        HealthRecoverAnim.SetTrigger("Recover");
        yield return waitForSeconds1_2;
        DontTakeDamage = false;
    }

    private IEnumerator<Wait> SlideTrail(float shown)
    {
        CurrentHealthDelayerCheck = true;
        yield return waitForSeconds0_2;
        // CurrentHealth is read afresh in each pass, so a further hit moves the goal and a heal up
        // to the shown value ends the slide. The gap is needed because a blend by a fraction nears
        // its goal without quite reaching it.
        while (CurrentHealth < shown - TrailGap)
        {
            ShowTrail(shown);
            yield return Wait.NextFrame;
            shown = Maths.Blend(shown, CurrentHealth, TrailRate * Time.Delta);
        }

        yield return Wait.NextFrame;
        ShowTrail(CurrentHealth);
        CurrentHealthDelayerCheck = false;
    }

    private void ShowTrail(float health)
    {
        HealthFillDelayer.FillAmount = health / MaxHealth;
        HealthFillDelayer.Color = HealthColor_delayer;
    }
}
