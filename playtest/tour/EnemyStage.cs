/*
 * Plays real missions to film how the targets behave. Each scene calls TakeCover, which opens a
 * new game, enters the first mission whose plan suits and lets a bot play until the player is in
 * cover. The scene then provokes something, by a kill, an alert, a hit or a button, waits until
 * the game's own state shows that it has begun, and films it. Because every scene starts its own
 * game, none depends on what an earlier one left behind.
 */
namespace Rookfall.Playtest;

/// <summary>
/// What the targets do, as the player sees it: patrols, suspicion, rolls, perks, ravens, the boss's flight and the VIP's.
/// </summary>
internal sealed class EnemyStage : ITourStage
{
    private const int Frames = 6;
    private const int FirstLevelWithRavens = 4;

    /// <summary>The band of the screen in which the targets stand.</summary>
    private static readonly Rect Street = new(190, 640, 700, 700);

    public string Name => "enemies";

    /// <summary>
    /// Looked up on every use, since each new game brings its own spawner; it can be read only once
    /// a mission has been entered.
    /// </summary>
    private static List<EnemyAi> Enemies => LevelObjectsSpawner.instance!.enemyAis;

    public void Run(Tour tour)
    {
        PatrolAndNotice(tour);
        Roll(tour);
        Perks(tour);
        Ravens(tour);
        BossChase(tour);
        VipEscape(tour);
    }

    private static Bot TakeCover(Tour tour, Func<MissionPlan, bool> suits)
    {
        var session = tour.OpenGame();
        // First throws if no mission's plan suits, so a change to the campaign can stop the tour
        // here.
        session.EnterMission(Campaign.Missions.First(mission => suits(mission.Plan)).Level);
        var bot = new Bot(session, Skill.Expert) { UsesArsenal = false };
        bot.PlayUntilInCover();
        session.Run(1);
        return bot;
    }

    /// <summary>Narrows the player's view onto one character, and takes the HUD away.</summary>
    private static void CloseOn(Tour tour, Vector3 feet, float height = 7)
    {
        var eye = ControllerManager.instance!.PlayerCamera.Transform.Position;
        foreach (var canvas in tour.Session.FindAll<UiCanvas>().Where(canvas => canvas is not WorldCanvas))
            canvas.GroupOf().Alpha = 0;
        // The angle is the one under which the given height appears from the eye: 7 metres seen
        // from 20 metres away give about 20 degrees.
        tour.Look(eye, feet + Vector3.Up * 1.3f, 2 * Maths.Atan2(height / 2, Vector3.Distance(eye, feet)));
    }

    private static void PatrolAndNotice(Tour tour)
    {
        var bot = TakeCover(tour, _ => true);
        // Filmed before the bot plays on, because its first kill ends the calm.
        var patrol = tour.Film(Frames, 1, Street, "patrolling");
        bot.PlayUntil(() => Enemies.Exists(enemy => enemy.IsDead));
        tour.Sheet("noticing", [.. patrol, .. tour.Film(2 * Frames, 0.6, Street, "a quiet kill")], Frames);
        tour.Session.RunUntil(() => Enemies.Exists(enemy => enemy.myVarientWeapon!.MuzzleFlash.IsActive));
        tour.Strip("firing", 4, 0.07);
    }

    private static void Roll(Tour tour)
    {
        TakeCover(tour, plan => plan.Fights[0].TwoGunMen.Count > 0);
        var gunslinger = Enemies.First(enemy => enemy.Is2HandedEnemy);
        GameManager.instance!.AlertAll();
        // Aims midway between the gunslinger's two covers, and a little wider than usual, so that
        // the roll from one to the other stays in the picture.
        CloseOn(tour, (gunslinger.CoverPoint!.Position + gunslinger.CoverPoint2HandedEnemy!.Position) / 2, height: 9);
        tour.Session.RunUntil(() => gunslinger.myVarientWeapon!.MuzzleFlash.IsActive);
        var firing = tour.Film(Frames, 0.2, Tour.Square, "two guns");
        tour.Session.RunUntil(() => gunslinger.ChangingCover);
        tour.Sheet("rolling", [.. firing, .. tour.Film(Frames, 0.17, Tour.Square, "rolling")], Frames);
    }

    private static void Perks(Tour tour)
    {
        List<Shot> shots = [];
        // The intervals differ so that six pictures span each perk's course: 4 seconds for fire,
        // 5.15 for ice and 2.25 for lightning.
        foreach (var (perk, secondsApart) in
            new[] { (PerkBulletType.Fire, 0.8), (PerkBulletType.Ice, 1.03), (PerkBulletType.Lighting, 0.45) })
        {
            TakeCover(tour, _ => true);
            CloseOn(tour, Enemies[0].Transform.Position);
            Enemies[0].GetDamage(30, 0, IsHead: false, IsExplosiveShot: false, perk, CanHideBody: true, IsFromBullet: true);
            tour.Session.Run(0.1);
            shots.AddRange(tour.Film(Frames, secondsApart, Tour.Square, perk.ToString()));
        }

        tour.Sheet("perks", shots, Frames);
    }

    private static void Ravens(Tour tour)
    {
        // Levels count from 1 and the list from 0, so level 4 is found at index 3.
        TakeCover(tour, plan => plan == Campaign.Missions[FirstLevelWithRavens - 1].Plan);
        tour.Session.TapWhenReady(ControllerManager.instance!.ravenButton);
        tour.Sheet("ravens", tour.Film(2 * Frames, 0.42, Street), Frames);
    }

    private static void BossChase(Tour tour)
    {
        var bot = TakeCover(tour, plan => plan.HasBoss);
        // The bot keeps playing while the tour films and waits, until the method ends and disposes
        // of this.
        using var playing = bot.TakeOver();
        var opening = tour.Film(Frames, 1);
        tour.Session.RunUntil(() => ControllerManager.instance!.Moving);
        var run = tour.Film(2 * Frames, 0.45);
        tour.Sheet("boss-chase", [.. opening, .. run], Frames);
        tour.Session.RunUntil(() => ControllerManager.instance!.MoveIndex == ControllerManager.instance.MovePoints.Count, seconds: 90);
        tour.Strip("boss-last-stand", Frames, 1);
    }

    private static void VipEscape(Tour tour)
    {
        TakeCover(tour, plan => plan.HasVip);
        var waiting = tour.Capture("waiting");
        GameManager.instance!.AlertAll();
        // One picture from before the alert and eleven after it fill two rows of six.
        tour.Sheet("vip", [waiting, .. tour.Film(2 * Frames - 1, 1.4)], Frames);
    }
}
