/// <summary>The chest that some missions hide. Shooting it earns a key.</summary>
public sealed class ChestScript : Component
{
    public Collider TargetCollider = null!;
    public SceneObject TargetIcon = null!;
    public SceneObject KeyIcon = null!;

    /// <summary>A used target ignores hits.</summary>
    public bool IsUsed;

    public void ShootChest()
    {
        if (IsUsed)
            return;

        TargetCollider.Enabled = false;
        TargetIcon.SetActive(false);
        KeyIcon.SetActive(false);
        GameManager.instance?.ChestIsShot(KeyIcon.Transform);
    }
}
