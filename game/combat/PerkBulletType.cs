/// <summary>
/// Names the bullet perk in use; None, the default value, means no perk.
/// </summary>
public enum PerkBulletType { None, Fire, Ice, Lighting }
