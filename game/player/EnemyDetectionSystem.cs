/// <summary>
/// Casts a ray from the player's camera in each frame of an ongoing mission and colours the
/// crosshair's centre by what it meets. Detect turns the hit into Idle or Hitting, and Show
/// recolours the images when that differs from the current state. Dead enemies and used chests
/// leave the state as it was, so the answer can depend on earlier frames.
/// </summary>
public enum EnemyDetectionEnums { Idle, Hitting }

/// <summary>Colours the crosshair's centre while it rests on something worth a shot.</summary>
public sealed class EnemyDetectionSystem : Component
{
    public float inaccuracy;
    public float range;
    public LayerMask mask;
    public Transform PlayerCamera = null!;
    public UiImage[] AimCenterItems = [];
    public Color NormalColor = Color.White;

    /// <summary>The idle colour of the first item, the scope's centre dot.</summary>
    public Color NormalColorSniperCenter = Color.Black;

    public Color HitColor = Color.White;

    public EnemyDetectionEnums CurrentDetectionState { get; private set; }
    public Color CurrentColor { get; private set; }

    protected override void OnFrame()
    {
        // The order matters: no ray is cast unless the mission is ongoing, and outside it the last
        // colours stay.
        if (GameManager.instance?.gameplayState == GameplayState.OnGoing && Detect() is var found && found != CurrentDetectionState)
            Show(found);
    }

    private EnemyDetectionEnums Detect()
    {
        if (!Physics.Raycast(FiringManager.RayFrom(PlayerCamera, inaccuracy), range, mask, out var hit))
            return EnemyDetectionEnums.Idle;

        // A body keeps the colour that it had when it fell.
        if (hit.Object.Get<AiHitBox>() is { } box)
            return box.myAi.IsDead ? CurrentDetectionState : EnemyDetectionEnums.Hitting;
        // A chest opened under the crosshair stays Hitting until the ray leaves it; one that was
        // used earlier stays Idle when the aim comes from empty space.
        if (hit.Object.Get<ChestScript>() is { } chest)
            return chest.IsUsed ? CurrentDetectionState : EnemyDetectionEnums.Hitting;
        return hit.Object.Get<ExplosiveScript>() is null ? EnemyDetectionEnums.Idle : EnemyDetectionEnums.Hitting;
    }

    private void Show(EnemyDetectionEnums state)
    {
        bool isHitting = state == EnemyDetectionEnums.Hitting;
        CurrentDetectionState = state;
        CurrentColor = isHitting ? HitColor : NormalColor;
        for (int i = 0; i < AimCenterItems.Length; i++)
            AimCenterItems[i].Color = i == 0 && !isHitting ? NormalColorSniperCenter : CurrentColor;
    }
}
