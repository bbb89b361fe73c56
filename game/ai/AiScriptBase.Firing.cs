/*
 * Fires an AI's volley at the agent. FireVolley settles hit or miss once, and the effects that
 * follow only show that result: a single gun fires them in one call, while a second gun brings in
 * FireInTurns, which alternates the hands. The caller yields the returned Wait, so its routine
 * pauses while the volley runs.
 */
using static YieldWaitSecondsScript;

public abstract partial class AiScriptBase
{
    public bool Is2HandedEnemyShotingFromLeft;
    public int NumberTimesFiredFromCover2HandedEnemy;

    protected AiWeaponData Gun => myVarientWeapon ?? throw new InvalidOperationException($"{this} is unarmed.");

    protected static Wait PauseBetweenVolleys() => GetRandomWaitForSeconds(1.5f, 2.5f);

    protected static Wait PauseToAim() => GetRandomWaitForSeconds(0.5f, 1.5f);

    protected void SetAiming(bool isAiming) => myVarientAnimator.SetBool("aim", isAiming);

    /// <summary>Hits the agent if it is out of cover at this moment; the rounds are only for show.</summary>
    /// <returns>The time for which the volley keeps this AI busy.</returns>
    protected Wait FireVolley()
    {
        // With no controller the result is null, which counts as a miss.
        bool hasMissed = ControllerManager.instance?.PlayerTakeDamage(DamagePlayer) != true;
        if (myVarientWeapon_Left_For2HandedEnemyOnly is { } leftGun)
            return Behave(FireInTurns(leftGun, hasMissed));

        Gun.ShowFireEffects(MissFirePoints, hasMissed);
        Gun.TurnOffLaser();
        return Wait.NextFrame;
    }

    private IEnumerator<Wait> FireInTurns(AiWeaponData leftGun, bool hasMissed)
    {
        for (int rounds = Gun.GetRandomNumberofRoundsFor_OnceShot(); rounds > 0; rounds--)
        {
            (Is2HandedEnemyShotingFromLeft ? leftGun : Gun).ShowFireEffects_Once(MissFirePoints, hasMissed);
            // The flag outlasts the volley: after three rounds begun on the right, the next volley
            // begins on the left.
            Is2HandedEnemyShotingFromLeft = !Is2HandedEnemyShotingFromLeft;
            yield return waitForSeconds0_2;
        }

        NumberTimesFiredFromCover2HandedEnemy++;
    }
}
