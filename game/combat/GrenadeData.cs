/// <summary>What a grenade, in the hand or in the air, knows of its kind.</summary>
public sealed class GrenadeData : Component
{
    public required GernadeDataScriptable myInfo;
    public SceneObject? blastSfx;
    public required AudioSource audioSource;
    public required AudioClip blastSound;

    public int GetGrenadeRadius() => myInfo.Radius;

    public void PlayBlastSound() => audioSource.PlayOnce(blastSound);

    protected override void OnDisable() => blastSfx?.SetActive(false);
}
