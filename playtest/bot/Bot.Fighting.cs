/*
 * Runs a fight as an endless script of frame counts, which Think steps through while CanFight
 * holds. Each round looks at the targets afresh and picks one move: the chest, then whatever the
 * arsenal offers, then a plain shot. The choosing methods answer null to pass to the next and do
 * their bookkeeping at once, while the moves they return are lazy and run frame by frame.
 */
namespace Rookfall.Playtest;

// What the bot shoots at, and with what.
public sealed partial class Bot
{
    private const float RifleDistance = 26;
    private const float PistolDistance = 18;
    private const float LongestThrow = 35;
    private const int CrowdForRavens = 4;
    private const int ShotsAtAChest = 4;
    private const int FramesToEquip = 70;
    private const int FramesUntilBlast = 150;

    /// <summary>The share of a blast's radius within which the bot counts on a kill.</summary>
    private const float SureBlast = 0.7f;

    /// <summary>The stop at which it last used an ability, and in which mission: one for a stop is enough.</summary>
    private (ControllerManager? Agent, int Stop) lastAbility;

    private (ControllerManager? Agent, int Stop) lastChangeOfGun;
    private (ChestScript? Chest, int Count) chestTries;

    private static ControllerManager Agent => ControllerManager.instance!;
    private static WeaponsCameraRotation Pivots => AimControllerManager.instance!.WeaponsCameraRotationScript;
    private static Sight View => Sight.OfAgent;

    /// <summary>
    /// Think drops a running fight and lifts the finger once this turns false, and begins a new one
    /// when it holds again.
    /// </summary>
    private bool CanFight =>
        !session.World.IsCovered
        && GameManager.instance is { gameplayState: GameplayState.OnGoing, ControllerCanves.IsActive: true }
        && ControllerManager.instance is { Moving: false, MoveIndex: > 0, CurrentHealth: > 0, ControllerHudBase.IsActive: true }
        && PerkBulletManager.instance is not { PerkPopupBase.IsActive: true };

    private static float DistanceTo(Component thing) => Vector3.Distance(View.Eye, thing.Transform.Position);

    /// <summary>
    /// A target at the centre counts itself, unless it is a boss. With a radius of 10, those nearer
    /// than 7 count.
    /// </summary>
    private static int CaughtByBlast(List<AiScriptBase> targets, Vector3 center, float radius) =>
        targets.Count(ai => ai.AiIs != AiType.Boss && Vector3.Distance(ai.Transform.Position, center) < radius * SureBlast);

    private IEnumerable<int> Fight()
    {
        // Moving on to another stop ends the script, so this delay is paid again at each stop.
        yield return skill.ReactionFrames;
        while (true)
        {
            foreach (int frames in NextMove())
                yield return frames;
            // A move may end without yielding, as when its mark has just vanished; without this
            // frame the loop could then spin inside a single step.
            yield return 1;
        }
    }

    private IEnumerable<int> NextMove()
    {
        var targets = Sight.Targets().FindAll(ai => ai.MovePointCheckId < Agent.MoveIndex);
        var target = targets.Where(ai => View.OpeningOn(ai, wantsHead: true) is not null).MinBy(Urgency);

        // With nothing to throw, only a rest brings the gun back.
        if (target is null || Agent.IsReloading || Agent is { ActiveWeapon: WeaponType.Grenade, WeaponDrawn: true, CanThrowGrenade: false })
            return [FramesBetweenGlances];

        return ChestMove(targets) ?? (UsesArsenal ? ArsenalMove(target, targets) : null) ?? ShootAt(target);
    }

    // The nearest to the crosshair comes first. The boss and those whom ravens or flames are finishing can wait.
    private float Urgency(AiScriptBase ai) =>
        Vector3.Angle(Agent.PlayerCamera.Transform.Forward, ai.Transform.Position - View.Eye) + ai switch
        {
            { AiIs: AiType.Vip } => -180,
            { AiIs: AiType.Boss } or { RavenAttackHandlerBase.IsActive: true } or { IsPerkEffectOn: true, IsPerkEffectWait: false } => 180,
            _ => 0,
        };

    // Before the enemies, since the last kill carries the agent away from it; but after a VIP, whom a shot would set running.
    private IEnumerable<int>? ChestMove(List<AiScriptBase> targets)
    {
        if (GameManager.instance is not { HasChest: true, ChestShot: false } mission
            || targets.Exists(ai => ai.AiIs == AiType.Vip)
            || Sight.Standing<ChestScript>().FirstOrDefault(View.Sees) is not { } chest)
        {
            return null;
        }

        // Choosing the same chest again adds one, and another chest starts at 1. The fifth choice
        // gives 5 > 4 and answers null, so a chest that stays unshot cannot hold up the fight.
        chestTries = (chest, chestTries.Chest == chest ? chestTries.Count + 1 : 1);
        return chestTries.Count > ShotsAtAChest ? null : Shoot(() => mission.ChestShot ? null : chest, "chest");
    }

    private IEnumerable<int>? ArsenalMove(AiScriptBase target, List<AiScriptBase> targets)
    {
        if (!Agent.WeaponDrawn && Agent.IsWeaponChangingAvailable && (AbilityMove(target, targets) ?? ChangeOfGun(target)) is { } move)
            return move;

        var barrel = Sight.Standing<ExplosiveScript>()
            .FirstOrDefault(each => CaughtByBlast(targets, each.Transform.Position, each.ExplotionRadius) > 0 && View.Sees(each));
        return barrel is null ? null : Shoot(() => barrel.IsUsed ? null : barrel, "barrel");
    }

    private IEnumerable<int>? AbilityMove(AiScriptBase target, List<AiScriptBase> targets)
    {
        if (Agent.IsSurvivalMode || lastAbility == (Agent, Agent.MoveIndex))
            return null;

        // Noted before anything is chosen, so abilities are weighed once a stop, even if none
        // suits at that moment.
        lastAbility = (Agent, Agent.MoveIndex);
        if (targets.Count >= CrowdForRavens && Agent.ravenDataScriptable.CanCallRaven() && session.CanTap(Agent.ravenButton))
            return Tap(Agent.ravenButton.Object, "ravens");

        var grenade = Agent.gernadeDataScriptable;
        // More than 1, because an ordinary target at the centre already counts itself: it takes a
        // second one nearby.
        var huddled =
            targets.Find(ai => CaughtByBlast(targets, ai.Transform.Position, grenade.Radius) > 1 && DistanceTo(ai) < LongestThrow);
        return huddled is not null && target.AiIs == AiType.Enemy && grenade.canUseGrenade() ? ThrowAt(huddled) : null;
    }

    private IEnumerable<int>? ChangeOfGun(AiScriptBase target)
    {
        // Between 18 and 26 either gun stays, so small changes of distance cause no swapping: at
        // 20 nothing happens, at 30 a pistol is wrong, and at 10 any other gun is.
        bool isWrong = Agent.ActiveWeapon == WeaponType.Pistol ? DistanceTo(target) > RifleDistance : DistanceTo(target) < PistolDistance;
        if (!isWrong || lastChangeOfGun == (Agent, Agent.MoveIndex))
            return null;

        lastChangeOfGun = (Agent, Agent.MoveIndex);
        return Tap(Agent.MainWeaponChangeBtn).Append(FramesToEquip);
    }

    /// <summary>
    /// Shoot starts only after the frames for equipping, so it aims at where the target is by then.
    /// The last wait keeps the next move from being chosen before the blast.
    /// </summary>
    private IEnumerable<int> ThrowAt(AiScriptBase ai) =>
        Tap(Agent.dynamiteButton).Append(FramesToEquip).Concat(Shoot(() => ai.IsDead ? null : ai, "grenade")).Append(FramesUntilBlast);

    private IEnumerable<int> ShootAt(AiScriptBase ai)
    {
        bool wantsHead = skill.AimsFromCover && ai.AiIs != AiType.Boss;
        // Track asks for the mark again in each frame, so the drag follows a changing opening and
        // ends when the target dies or hides.
        return Shoot(() => ai.IsDead ? null : View.OpeningOn(ai, wantsHead), Agent.ActiveWeapon == WeaponType.Sniper ? "rifle" : "pistol");
    }
}
