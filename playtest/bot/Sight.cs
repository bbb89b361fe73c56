namespace Rookfall.Playtest;

/// <summary>What a shot from some point could hit.</summary>
public readonly record struct Sight(Vector3 Eye)
{
    private const float Range = 300;

    /// <summary>The agent's. The camera swings around its pivot, so every shot passes through that.</summary>
    public static Sight OfAgent => new(AimControllerManager.instance!.WeaponsCameraRotationScript.LeftRotateObject.Position);

    /// <summary>The living characters who count toward the mission.</summary>
    public static List<AiScriptBase> Targets()
    {
        var found = new List<AiScriptBase>();
        foreach (var collider in Roster<Collider>.Current)
        {
            if (collider.Object.Get<AiHitBox>() is { IsHead: true, myAi: { IsDead: false, AiIs: not AiType.Civilian } ai })
                found.Add(ai);
        }

        return found;
    }

    /// <summary>The barrels or chests that can still be hit.</summary>
    public static IEnumerable<T> Standing<T>() where T : Component
    {
        foreach (var collider in Roster<Collider>.Current)
        {
            if (collider.Object.Get<T>() is { } thing)
                yield return thing;
        }
    }

    public static Vector3 MiddleOf(Component part) => part.Object.Get<ShapeCollider>()?.WorldCenter ?? part.Transform.Position;

    public SceneObject? FirstAlong(Vector3 direction) =>
        Physics.Raycast(new(Eye, direction), Range, Layers.Shootable, out var hit) ? hit.Object : null;

    public bool Sees(Component part) => FirstAlong(MiddleOf(part) - Eye) == part.Object;

    /// <summary>The part to shoot at: the head or else the heaviest part, whichever is wanted and shows.</summary>
    public AiHitBox? OpeningOn(AiScriptBase ai, bool wantsHead)
    {
        AiHitBox? best = null;
        foreach (var part in ai.DeployedBody.myBodyPartsHitBoxs)
        {
            if ((best is null || Worth(part) > Worth(best)) && Sees(part))
                best = part;
        }

        return best;

        float Worth(AiHitBox part) => part.IsHead && wantsHead ? float.MaxValue : part.Object.Get<RigidBody>()?.Mass ?? 0;
    }
}
