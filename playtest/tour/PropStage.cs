/*
 * Pictures props in the test yard. Show opens a fresh scene, stands one prop in it and aims the
 * camera, and its shots make up the first sheet. The raven's strip goes on filming the scene that
 * Show leaves open, while the barrel gets a scene of its own and is burst just before filming
 * starts.
 */
namespace Rookfall.Playtest;

/// <summary>The props from close by, a beat of the raven's wings and a barrel falling apart.</summary>
internal sealed class PropStage : ITourStage
{
    public string Name => "props";

    public void Run(Tour tour)
    {
        tour.Sheet("all",
        [
            Show(tour, () => Props.Grenade(), height: 0.02f, distance: 0.5f),
            Show(tour, () => Props.SlowMotionBullet(), height: 0, distance: 0.9f),
            Show(tour, () => Props.Raven(), height: 0, distance: 3),
            Show(tour, () => Props.Barrel().Root, height: 0.55f, distance: 3),
            Show(tour, () => Props.ChestTarget().Root, height: 0.7f, distance: 3.5f),
        ], columns: 3);

        // Called for the scene and camera it sets up; the shot it returns isn't used.
        Show(tour, () => Props.Raven(), height: 0, distance: 3);
        tour.Strip("raven", count: 7, secondsApart: 0.05, Tour.Square);

        tour.OpenScene(TestYard.Build);
        tour.Look(new Vector3(2, 3, -9), Vector3.Up);
        Burst(Props.Barrel());
        tour.Strip("barrel", count: 5, secondsApart: 0.2, Tour.Square);
    }

    private static Shot Show(Tour tour, Func<SceneObject> build, float height, float distance)
    {
        var session = tour.OpenScene(TestYard.Build);
        var prop = build();
        prop.Transform.SetParent(new SceneObject("Stand").Transform);
        // Raises low props so that their middle comes to 0.55: a height of 0.02 lifts the stand by
        // 0.53, while the chest's 0.7 leaves it on the ground.
        prop.Transform.Root.SetPose(Vector3.Up * MathF.Max(0, 0.55f - height), Quaternion.Euler(0, 140, 0));
        var middle = prop.Transform.Position + Vector3.Up * height;
        tour.Look(middle + new Vector3(0, 0.35f, -1) * distance, middle, fieldOfView: 45);
        session.Step();
        return tour.Capture(prop.Name, Tour.Square);
    }

    private static void Burst(BarrelModel barrel)
    {
        barrel.Animator.SetTrigger("Exploded");
        foreach (var body in barrel.BrokenParts.Select(part => part.Require<RigidBody>()))
        {
            // Each part is freed before its impulse, so that the push can move it.
            body.IsKinematic = false;
            body.AddExplosionImpulse(strength: 6, barrel.Root.Transform.Position, radius: 5, upwards: 0.25f);
        }
    }
}
