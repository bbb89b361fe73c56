/*
 * Films visual effects around one enemy standing in the test yard. The two tables list the effects
 * as Act records, each with its timing, its framing and the action that starts it. For every act,
 * CloseUp makes a row of eight pictures and FromAfar a single one, and both go through Begin,
 * which opens a fresh yard, places the enemy, aims the camera and only then starts the effect.
 * Most acts just call Show; those with moving or several parts have a method of their own.
 */
namespace Rookfall.Playtest;

/// <summary>A strip of each effect from close by, and all of them from as far as a mission shows them.</summary>
internal sealed class EffectsStage : ITourStage
{
    private const int Frames = 8;

    /// <summary>
    /// These three must stay in this order, as static fields are initialised from top to bottom and
    /// each builds on the one before.
    /// </summary>
    private static readonly Vector3 Spot = new(1, 0, 12);
    private static readonly Vector3 Chest = Spot + Vector3.Up * 1.2f;
    private static readonly Vector3 Front = Chest + Vector3.Back * 0.25f;

    private static readonly Act[] Shots =
    [
        new("muzzle flash", 1 / 60f, 2.5f, () => Show(Effects.MuzzleFlash(), Chest + new Vector3(0.3f, 0.2f, -0.3f), new(1, 0, -1))),
        new("tracer", 1 / 60f, 14, Tracer),
        new("dirt", 0.05f, 4, () => Show(Effects.DirtImpact(), Spot + Vector3.Right * 0.7f, Vector3.Up)),
        new("blood", 0.05f, 4, () => Show(Effects.BloodImpact(), Front, Vector3.Back)),
        new("fire impact", 0.05f, 4, () => Show(Effects.FireImpact(), Front, Vector3.Back)),
        new("ice impact", 0.05f, 4, () => Show(Effects.IceImpact(), Front, Vector3.Back)),
        new("lightning impact", 0.05f, 4, () => Show(Effects.LightningImpact(), Front, Vector3.Back)),
        new("blood pond", 0.25f, 4, () => Show(Effects.BloodPond(), Spot)),
    ];

    private static readonly Act[] Spells =
    [
        new("blast", 0.05f, 13, () => Show(Effects.Blast(), Spot)),
        new("blast, later", 0.28f, 13, () => Show(Effects.Blast(), Spot)),
        new("fire", 0.15f, 4.5f, () => Show(Effects.Fire(), Chest)),
        new("lightning", 0.1f, 4, () => Show(Effects.Lightning(), Chest)),
        new("ice", 0.15f, 5, Ice),
        new("laser", 0.1f, 9, Laser),
        new("grenade", 0.1f, 9, Grenade),
        new("upgrade", 0.13f, 4, () => Show(Effects.UpgradeSparkle(), Spot)),
    ];

    public string Name => "effects";

    public void Run(Tour tour)
    {
        tour.Sheet("shots", Shots.SelectMany(act => CloseUp(tour, act)), Frames);
        tour.Sheet("blasts-and-perks", Spells.SelectMany(act => CloseUp(tour, act)), Frames);
        tour.Sheet("from-afar", Shots.Concat(Spells).Select(act => FromAfar(tour, act)), columns: 4);
    }

    private static List<Shot> CloseUp(Tour tour, Act act)
    {
        // The eye backs off in proportion to the metres shown: for 4 it is 5.6 back and 1.4 above
        // the chest.
        Begin(tour, act, Chest + new Vector3(0, 0.25f, -1) * act.MetresShown * 1.4f, fieldOfView: 60);
        return tour.Film(Frames, act.SecondsApart, Tour.Square, act.Name);
    }

    private static Shot FromAfar(Tour tour, Act act)
    {
        // Two intervals let the effect develop before its only picture, 0.1 seconds for the blast
        // and 0.56 for the later one.
        Begin(tour, act, Spot + new Vector3(0, 3, -28), fieldOfView: 50).Run(act.SecondsApart * 2);
        return tour.Capture(act.Name, new Rect(90, 710, 900, 560));
    }

    private static Session Begin(Tour tour, Act act, Vector3 eye, float fieldOfView)
    {
        var session = tour.OpenScene(TestYard.Build);
        Extras.Dress(Characters.Enemy(0)).Root.Transform.SetPose(Spot, Quaternion.Facing(Vector3.Back));
        tour.Look(eye, Chest, fieldOfView);
        act.Start();
        session.Step();
        return session;
    }

    private static SceneObject Show(SceneObject effect, Vector3 position, Vector3? facing = null)
    {
        // Placed before it is activated, so that nothing plays at the spot where it was built.
        effect.Transform.SetPose(position, Quaternion.Facing(facing ?? Vector3.Forward));
        effect.SetActive(true);
        return effect;
    }

    /// <summary>
    /// Covers about 20 metres in 0.15 seconds, some 2.2 metres between pictures a sixtieth of a
    /// second apart, so it is still flying in the last one.
    /// </summary>
    private static void Tracer() =>
        Show(Effects.Tracer(), Front).Transform.MoveTo(Chest + new Vector3(3, 1, -20), 0.15f).Eased(Ease.Linear);

    private static void Ice()
    {
        var animator = Show(Effects.IceBlock(), Spot).Require<Animator>();
        // With pictures 0.15 seconds apart, the block breaks partway through the strip; the view
        // from afar, at 0.3 seconds, still has it whole.
        animator.CallAfter(0.5f, () => animator.SetTrigger("BreakIce_Kill"));
    }

    private static void Laser()
    {
        var end = Spot + new Vector3(2, 0, -4);
        Show(Effects.LaserStart(), Front);
        Show(Effects.LaserEnd(), end);
        Show(Effects.LaserBeam(), Front).Require<LineRenderer>().Points.AddRange([Front, end]);
    }

    private static void Grenade()
    {
        var hand = Spot + new Vector3(-2, 1.5f, -14);
        Show(Effects.LandingMarker(), Spot + Vector3.Right, Vector3.Up);
        // Twenty-one points on a straight line, each lifted by i * (20 - i) / 40: nothing at both
        // ends and 2.5 metres at the middle, i = 10.
        Effects.GrenadeArc().Require<LineRenderer>().Points.AddRange(
            Enumerable.Range(0, 21).Select(i => Vector3.Lerp(hand, Spot + Vector3.Right, i / 20f) + Vector3.Up * i * (20 - i) / 40));
    }

    private sealed record Act(string Name, float SecondsApart, float MetresShown, Action Start);
}
