/// <summary>A bullet that has found its target, with what it will do there.</summary>
public readonly record struct Shot(RayHit Hit, int Damage, int HeadDamage, Vector3 Direction);
