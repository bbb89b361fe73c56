/// <summary>
/// Turns a bare component into a living character and holds the state its routines share.
/// SetVarientToUse has to come first: it creates the body, arms it and gives it health. AiMoveSetup
/// then records the route and the cover and starts the three routines that a subclass supplies.
/// Behave wraps those routines, so freezing and death are handled in one place. The routines learn
/// of trouble through the alert and suspicion flags, and OnFrame raises the alert flag when the
/// whole level is alerted.
/// </summary>
public enum AiType { Enemy, Boss, Vip, Civilian }

/// <summary>What every AI character has: a body, health, the alert and suspicion flags, and three routines that run side by side.</summary>
public abstract partial class AiScriptBase : Component
{
    public Template<AIBodyHelperScript>[] Varients = [];
    public int VarientInUseIndex = -1;
    public NavAgent myNavAgent = null!;
    public bool HasWeapon;
    public bool Is2HandedEnemy;
    public AiWeaponData? myVarientWeapon;
    public AiWeaponData? myVarientWeapon_Left_For2HandedEnemyOnly;
    public AiType AiIs;
    public float DamagePlayer = 30;
    public Transform[] MissFirePoints = [];

    /// <summary>The index of the agent's move point that this AI belongs to.</summary>
    public int MovePointCheckId = -1;

    public Vector3 SpawnPos;
    public Transform? CoverPoint;
    public Transform? CoverPoint2HandedEnemy;
    public int CoverDirectionOnPoint;
    public int CoverHeightOnPoint;
    public int CoverDirectionOnPoint_2HandedEnemy;
    public int CoverHeightOnPoint_2HandedEnemy;
    /// <summary>
    /// Follows CoverPoint alone; a second cover without a first leaves this false.
    /// </summary>
    public bool HasCover;

    public SceneObject? RavenAttackHandlerBase;
    public RavenAttackHandler[] RavenAttackHandlers = [];

    public bool IsSuspicious;
    public Vector3 SuspiciousPos;
    public bool IsAlerted;

    /// <summary>
    /// Null until SetVarientToUse has run, which OnFrame takes as a sign to do nothing yet.
    /// </summary>
    private AIBodyHelperScript? body;

    public AIBodyHelperScript DeployedBody => body ?? throw new InvalidOperationException($"{this} has not been set up.");

    public Animator myVarientAnimator => DeployedBody.myAnimator;

    public abstract IEnumerator<Wait> MoveOnPoints();

    public abstract IEnumerator<Wait> AlertSystem();

    public abstract IEnumerator<Wait> SuspiciousSystem();

    public void SetVarientToUse(
        int VarientIndex, int BodyVarientIndex, int TotalHealth, SceneObject LookAtPlayerPosForHealth,
        AiType AiTypeIs, HudUiTypes HudType, float DamagePlayerX, bool Is2HandedEnemyX)
    {
        (AiIs, DamagePlayer, Is2HandedEnemy) = (AiTypeIs, DamagePlayerX, Is2HandedEnemyX);
        HasWeapon = AiIs is AiType.Enemy or AiType.Boss;
        // Needs AiIs and Is2HandedEnemy already set, and may clear the latter in survival, so the
        // two-gun checks below must stay after it.
        VarientInUseIndex = ChooseVariant(VarientIndex);
        body = Varients[VarientInUseIndex].Create(Transform);
        if (HasWeapon && Is2HandedEnemy)
            myVarientAnimator.SetFloat("weapon_type", 1);

        body.SetBodyPreset(BodyVarientIndex, this, LookAtPlayerPosForHealth, HasWeapon, Is2HandedEnemy);
        // Stays null for a character whose body holds no weapon.
        myVarientWeapon = body.WeaponInHand?.Get<AiWeaponData>();
        myVarientWeapon_Left_For2HandedEnemyOnly = body.WeaponInHand_Left_For2HandedEnemyOnly?.Get<AiWeaponData>();

        MaxHealth = CurrentHealth = TotalHealth;
        body.SetHealth(CurrentHealth, MaxHealth);
        if (AiIs != AiType.Civilian && body.HudFollowPoint is { } markerPoint)
            ItemHudDisplayManager.instance?.MakeNewHudUiElement(HudType, markerPoint);
        if (AiIs == AiType.Enemy)
            MakePerkWaits();
        MakeSoundPools();
    }

    public void AiMoveSetup(
        int MovePointCheckIdX, Transform[] MovePointsX, Transform? CoverPointX, Transform[] MissFirePointsX,
        Transform? CoverPoint2HandedEnemyX)
    {
        (MovePointCheckId, SpawnPos, MovePoints, MissFirePoints) = (MovePointCheckIdX, Transform.Position, MovePointsX, MissFirePointsX);
        (CoverPoint, CoverPoint2HandedEnemy, HasCover) = (CoverPointX, CoverPoint2HandedEnemyX, CoverPointX is not null);
        (CoverDirectionOnPoint, CoverHeightOnPoint) = PoseAt(CoverPoint);
        (CoverDirectionOnPoint_2HandedEnemy, CoverHeightOnPoint_2HandedEnemy) = PoseAt(CoverPoint2HandedEnemy);

        // The route, cover and move state are in place before the routines start, because the
        // routines read them.
        MoveIndex = 0;
        CanMove = true;
        Behave(MoveOnPoints());
        Behave(AlertSystem());
        Behave(SuspiciousSystem());
    }

    public void SetAlertTrue() => SetAlert(true);

    public void SetAlert(bool Value)
    {
        // A repeated alarm ends here, so AlertAll is not called again by someone already alerted.
        if (Value && IsAlerted)
            return;

        // A dead civilian still raises the alarm; a silenced gunman does not.
        if (Value && (!IsDead || AiIs == AiType.Civilian))
            GameManager.instance?.AlertAll();
        IsAlerted = Value && !IsDead;
    }

    public void SetSuspicious(bool Value, Vector3 SuspiciousPosX)
    {
        // The first report wins: while the flag is up, a later position is ignored until the flag
        // has been cleared.
        if (Value && IsSuspicious)
            return;

        IsSuspicious = Value && !IsDead;
        SuspiciousPos = IsSuspicious ? SuspiciousPosX : Vector3.Zero;
    }

    public void CheckAndSendCallToRavenAttack(int PlayerMoveIndex, bool Kill)
    {
        // An active handler base means the ravens were already sent. With MovePointCheckId 3, a
        // player at 2 is too early, while 3 or 4 sets them off.
        if (IsDead || PlayerMoveIndex < MovePointCheckId || RavenAttackHandlerBase is not { IsActiveSelf: false })
            return;

        RavenAttackHandlerBase.SetActive(true);
        foreach (var raven in RavenAttackHandlers)
            raven.RavenAttack(Kill, CurrentHealth);
    }

    /// <summary>
    /// Without a controller the comparison is null == true, so the answer is false.
    /// </summary>
    protected static bool IsAgentAt(int movePoint) => ControllerManager.instance?.PlayerAvaiable(movePoint) == true;

    /// <summary>The routine of a character that has no behaviour of some kind.</summary>
    protected static IEnumerator<Wait> Nothing()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>Starts a routine that holds still while this AI is frozen or shocked, and never resumes once it is dead.</summary>
    protected Routine Behave(IEnumerator<Wait> steps) => Start(WhileAble(steps));

    protected override void OnFrame()
    {
        if (IsDead || body is null)
            return;

        // Picks up an alarm raised elsewhere in the level, one frame later at most.
        if (!IsAlerted && GameManager.instance is { EnemiesAlerted: true })
            SetAlert(true);
        body.HudFollowPoint?.Object.SetActive(IsAgentAt(MovePointCheckId));
    }

    // By now these may have left this object's tree.
    protected override void OnDestroy()
    {
        body.IfAlive?.Object.Destroy();
        IceEffectSpawn.IfAlive?.Destroy();
    }

    /// <summary>
    /// Without a cover, or without pose data on it, both values are 0.
    /// </summary>
    private static (int Direction, int Height) PoseAt(Transform? cover) =>
        cover?.Object.Get<AiCoverPointData>() is { } pose ? (pose.CoverDirectionOnPoint, pose.CoverHeightOnPoint) : default;

    /// <summary>
    /// Advances the inner routine one step at a time. The flags are looked at between steps, so a
    /// wait that has already begun is not cut short by a freeze; the next step is held back
    /// instead.
    /// </summary>
    private IEnumerator<Wait> WhileAble(IEnumerator<Wait> steps)
    {
        while (!IsDead)
        {
            if (IsPerkEffectWait)
                yield return Wait.NextFrame;
            else if (steps.MoveNext())
                yield return steps.Current;
            else
                yield break;
        }
    }

    /// <summary>
    /// For example, an enemy with one gun and code -3 draws from variants 4 to 6. A result outside
    /// Varients falls back to 0, so a short list still gives a body.
    /// </summary>
    private int ChooseVariant(int code)
    {
        int index = AiIs == AiType.Enemy
            ? VariantCode.ForEnemy(code, ref Is2HandedEnemy, ControllerManager.instance is { IsSurvivalMode: true })
            : VariantCode.IndexAmong(Varients.Length, code);
        return index >= 0 && index < Varients.Length ? index : 0;
    }
}
