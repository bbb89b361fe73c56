/// <summary>The explosion of a barrel or a grenade: its push, and what it does to whoever is near.</summary>
internal readonly record struct Blast(Vector3 Center, float Force, float PushRadius, float Upwards)
{
    /// <summary>Kills every AI within the radius but the boss, and sets off the barrels there.</summary>
    public void Strike(float radius, LayerMask layers)
    {
        foreach (var collider in Physics.OverlapSphere(Center, radius, layers))
        {
            if (collider.Object.Get<AiHitBox>() is { } box)
            {
                box.GetDamage(0, 0, true, PerkBulletType.None, true, false);
                Push(collider.Object.Get<RigidBody>());
            }

            collider.Object.Get<ExplosiveScript>()?.ExplodeObject();
        }
    }

    public void Push(RigidBody? body) => body?.AddExplosionImpulse(Force, Center, PushRadius, Upwards);
}
