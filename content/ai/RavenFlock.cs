namespace Rookfall.Content;

/// <summary>The four ravens that wait unseen over an enemy. Called, they wheel around him and dive one after another.</summary>
internal static class RavenFlock
{
    private const int Ravens = 4;
    private const float SlowestDive = 0.8f;
    private const float DiveStagger = 0.12f;
    private const float ShortestDeparture = 1.2f;

    public static void AddTo(AiScriptBase victim)
    {
        var flock = victim.RavenAttackHandlerBase = victim.Object.AddChild("Ravens");
        flock.SetActive(false);
        flock.Add<KeepsHeading>();
        victim.RavenAttackHandlers = [.. Enumerable.Range(0, Ravens).Select(index => Raven(victim, flock, index))];
    }

    private static RavenAttackHandler Raven(AiScriptBase victim, SceneObject flock, int index)
    {
        var orbit = flock.AddChild("Orbit");
        orbit.Transform.LocalAngles = new(0, 360f * index / Ravens, 0);
        orbit.Add(new RavenRotater { rotationSpeed = 110 }).StartRotation(true);
        var bird = Props.Raven(orbit.Transform).Transform;
        orbit.Add(new Animator { StartClip = new(0.25f, progress => bird.LocalScale = new(Maths.Blend(0.1f, 0.9f, progress))) });

        // The first to be gone hides the whole flock, so a quicker raven takes as much longer to leave as its four legs were shorter.
        float lead = DiveStagger * index;
        return orbit.Add(new RavenAttackHandler
        {
            AiScriptBase = victim,
            parentObject = flock,
            Raven = bird,
            inipos = Point("Perch", 2.7f + 0.2f * index, 1.7f),
            attackPoint = Point("Strike", 1.5f, 0.35f),
            flyAwayPos = Point("Away", 16, 6),
            attackOffset = new(35, 140, -15),
            flyAwayOffset = new(-12, 80, -25),
            lerpDuration = SlowestDive - lead,
            awayLerpDuration = ShortestDeparture + 4 * lead,
        });

        Transform Point(string name, float height, float radius)
        {
            var point = orbit.AddChild(name).Transform;
            point.LocalPosition = new(0, height, radius);
            return point;
        }
    }

    // The flock goes where its victim goes, but must not whip round when he turns.
    private sealed class KeepsHeading : Component
    {
        protected override void OnAfterFrame() => Transform.Rotation = Quaternion.Identity;
    }
}
