/*
 * Plays five short scenes of the agent in action and keeps pictures of them. Each scene opens a
 * game of its own through Open, which picks a mission whose plan has what the scene needs, so no
 * scene depends on what another left behind. From there a scene drives the session by waiting for
 * a state, pressing or aiming, and then filming at once, since the filmed moment follows directly
 * from the last input.
 */
namespace Rookfall.Playtest;

/// <summary>What the agent does, as the player sees it: the run, the shot, the special weapons and the two last kills.</summary>
internal sealed class AgentStage : ITourStage
{
    private const int Columns = 6;

    public string Name => "agent";

    public void Run(Tour tour)
    {
        tour.Attempt("pistol", () => Pistol(tour));
        tour.Attempt("rifle", () => Rifle(tour));
        tour.Attempt("grenade", () => Grenade(tour));
        tour.Attempt("barrel", () => Barrel(tour));
        tour.Attempt("fall", () => Fall(tour));
    }

    /// <summary>
    /// Throws if no odd, normal mission suits. On return the agent is still running to the first
    /// cover, so a scene can film the run or wait for its end.
    /// </summary>
    private static Session Open(Tour tour, Func<MissionPlan, bool> suits, int medKits = 3)
    {
        var game = tour.OpenGame();

        // Odd levels, because the others open with the offer of a perk.
        var mission = Campaign.Missions.First(each =>
            each is { Level: var level, Plan.Style: MissionStyleType.Normal } && level % 2 == 1 && suits(each.Plan));
        // Stored before the mission is entered, because a saved state can only be set while the
        // new session has run no frame.
        game.Store(store => store.SetInt("WeaponSwitch", 1));
        game.EnterMission(mission.Level, medKits);
        game.RunUntil(() => ControllerManager.instance is { Moving: true });
        return game;
    }

    /// <summary>
    /// Fills whole rows: 2 rows at 0.25 seconds make 12 pictures over about 3 seconds.
    /// </summary>
    private static void Film(Tour tour, string name, int rows, double secondsApart) =>
        tour.Sheet(name, tour.Film(rows * Columns, secondsApart), Columns);

    /// <summary>
    /// Spares the last ones in the list among the enemies of that stop. An enemy that survives
    /// eight shots is left standing, without an error.
    /// </summary>
    private static void KillAllBut(Session game, int spared, int stop = 0)
    {
        foreach (var enemy in game.Enemies.Where(each => each.MovePointCheckId == stop).SkipLast(spared))
        {
            for (int shot = 0; shot < 8 && !enemy.IsDead; shot++)
            {
                game.Shoot(Session.HeadOf(enemy));
                game.Run(0.3);
            }
        }
    }

    private static void Pistol(Tour tour)
    {
        var game = Open(tour, plan => plan.Fights.Count == 1);
        Film(tour, "run-in", 2, 0.25);
        game.RunUntilInCover();
        tour.Picture("in-cover");

        game.PressFire();
        Film(tour, "draw", 1, 0.07);
        game.LiftFinger();
        game.AimAt(Session.ChestOf(game.Enemies[0]));
        tour.Picture("pistol");
        // Lifting the finger after aiming is what fires, so the film starts right after it.
        game.LiftFinger();
        Film(tour, "shot", 1, 0.04);

        KillAllBut(game, spared: 1);
        game.Run(3);
        game.Shoot(Session.HeadOf(game.Enemies[^1]));
        Film(tour, "far-kill", 2, 0.13);
    }

    private static void Rifle(Tour tour)
    {
        var game = Open(tour, plan => plan.Fights.Count == 2);
        game.RunUntilInCover();
        // Nobody is spared here, as the agent moves on only once the stop is cleared.
        KillAllBut(game, spared: 0);
        game.RunUntil(() => game.Agent.Moving);
        Film(tour, "next-stop", 3, 0.4);

        game.RunUntilInCover(1);
        game.Equip(game.Agent.MainWeaponChangeBtn);
        KillAllBut(game, spared: 1, stop: 1);
        game.RunUntil(() => game.Agent is { WeaponDrawn: false, IsReloading: false });
        game.Run(1);
        game.AimAt(Session.HeadOf(game.Enemies[^1]));
        game.Run(0.1);
        tour.Picture("scope");
        game.LiftFinger();
        Film(tour, "last-bullet", 3, 0.16);
    }

    private static void Grenade(Tour tour)
    {
        var game = Open(tour, plan => plan.Fights[0].Gunmen.Count > 2);
        game.RunUntilInCover();
        game.Equip(game.Agent.dynamiteButton);
        game.AimAt(game.Enemies[0].Transform);
        tour.Picture("grenade-arc");
        game.LiftFinger();
        Film(tour, "grenade", 3, 0.2);
    }

    private static void Barrel(Tour tour)
    {
        var game = Open(tour, plan => plan.Fights[0].BarrelSpots.Count > 0 || plan.Fights[^1].BarrelSpots.Count > 0);
        game.RunUntilInCover();
        game.Tap(game.Agent.ravenButton);
        Film(tour, "ravens", 2, 0.4);
        // Clears every stop but the last: with three move points it clears 0 and 1, and ends in
        // cover at 2.
        for (int stop = 0; stop < game.Agent.MovePoints.Count - 1; stop++)
        {
            KillAllBut(game, spared: 0, stop);
            game.RunUntilInCover(stop + 1);
        }

        game.Run(1);
        game.Shoot(game.FindAll<ExplosiveScript>().Last());
        Film(tour, "barrel", 2, 0.22);
    }

    private static void Fall(Tour tour)
    {
        var game = Open(tour, plan => plan.Fights[0].Gunmen.Count > 2, medKits: 1);
        game.RunUntilInCover();
        game.Mission.AlertAll();
        // The finger is not lifted again, which keeps the agent exposed to the gunmen.
        game.PressFire();
        List<Shot> shots = [];
        // Waited for in this order: wounded, the only med kit used up, then down. Two pictures of
        // each make six, one full row.
        Func<bool>[] moments = [() => game.Agent.CurrentHealth < 60, () => game.MedKits == 0, () => game.Agent.CurrentHealth <= 0];
        foreach (var moment in moments)
        {
            game.RunUntil(moment, seconds: 120);
            game.Run(0.1);
            shots.AddRange(tour.Film(2, 0.5));
        }

        tour.Sheet("hurt-healed-down", shots, Columns);
    }
}
