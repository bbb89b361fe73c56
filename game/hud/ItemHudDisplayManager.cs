/// <summary>
/// Creates the HUD elements that follow points in the world, in two ways. A marker is made for each
/// target and ends itself when its point is gone; popups are made once, on the first frame, and
/// reused in three rings. SetupStart supplies the camera, which elements made without one later
/// look up through the static instance. The rings must be filled before a popup is asked for, as
/// indexing an empty one throws.
/// </summary>
public enum HudUiTypes { Enemy, Boss, Vip }

/// <summary>Puts markers over the targets, and short popups where shots land.</summary>
public sealed class ItemHudDisplayManager : Component
{
    public Camera? myPlayerCamera;
    public Transform ScreenBase = null!;

    /// <summary>The horizontal margins: x is the low bound, y is added to the screen's width for the high one.</summary>
    public Vector2 XOffest;

    /// <summary>
    /// The same for the bottom and top: on a screen 1080 high, (50, -50) keeps elements between 50
    /// and 1030.
    /// </summary>
    public Vector2 YOffest;
    public Template<HudUiScript> HudUi_Enemy = null!;
    public Template<HudUiScript> HudUi_Boss = null!;
    public Template<HudUiScript> HudUi_Vip = null!;
    public Template<DamageTextToShow> DamageTextTemplate = null!;
    public Template<DamageTextToShow> HeadShotTemplate = null!;
    public Template<DamageTextToShow> ExplosiveShotTemplate = null!;
    public int HitDamageTextListTotal = 30;
    public int HeadShotListTotal = 10;
    public int ExplosiveShotListTotal = 10;
    /// <summary>
    /// The next popup to use in its ring, not the number on show.
    /// </summary>
    public int HitDamageTextListIndex;
    public int HeadShotListIndex;
    public int ExplosiveShotListIndex;

    public readonly List<DamageTextToShow> HitDamageTextList = [];
    public readonly List<DamageTextToShow> HeadShotList = [];
    public readonly List<DamageTextToShow> ExplosiveShotList = [];
    public readonly List<HudUiScript> MyHudUis = [];

    public static ItemHudDisplayManager? instance
    {
        get => SingleInstance<ItemHudDisplayManager>.Value;
        private set => SingleInstance<ItemHudDisplayManager>.Value = value;
    }

    public Vector2 ScreenClampValue => ScreenBase.Object.Get<UiRect>()?.Size ?? Screen.Size;
    public float ScreenClampXValue => ScreenClampValue.X;
    public float ScreenClampYValue => ScreenClampValue.Y;

    public void SetupStart(Camera myPlayerCameraX)
    {
        myPlayerCamera = myPlayerCameraX;
        MyHudUis.Clear();
    }

    public void MakeNewHudUiElement(HudUiTypes ShowType, Transform FollowPoint)
    {
        // Enemy is the fallback, so a type added to the enum gets the enemy marker until it has a
        // case here.
        var template = ShowType switch { HudUiTypes.Boss => HudUi_Boss, HudUiTypes.Vip => HudUi_Vip, _ => HudUi_Enemy };
        var marker = template.Create(ScreenBase);
        marker.StartUp(FollowPoint, myPlayerCamera, ScreenClampValue, XOffest, YOffest);
        // Markers destroy themselves without telling this list, so the dead ones are swept out
        // whenever a new one is added.
        MyHudUis.RemoveAll(old => old.IsDestroyed);
        MyHudUis.Add(marker);
    }

    public void MakeNewHitDamageText(Vector3 DamageOnPoint, int DamageToShow) =>
        ShowNext(HitDamageTextList, ref HitDamageTextListIndex, DamageOnPoint, DamageToShow);

    /// <summary>
    /// The 0 would be seen only if the template's visible part carried a text.
    /// </summary>
    public void MakeNewHeadShot(Vector3 DamageOnPoint) => ShowNext(HeadShotList, ref HeadShotListIndex, DamageOnPoint, 0);

    public void MakeNewExplosiveShot(Vector3 DamageOnPoint) => ShowNext(ExplosiveShotList, ref ExplosiveShotListIndex, DamageOnPoint, 0);

    protected override void OnCreate() => instance ??= this;

    protected override void OnFirstFrame()
    {
        Fill(HitDamageTextList, DamageTextTemplate, HitDamageTextListTotal);
        Fill(HeadShotList, HeadShotTemplate, HeadShotListTotal);
        Fill(ExplosiveShotList, ExplosiveShotTemplate, ExplosiveShotListTotal);
    }

    private static void ShowNext(List<DamageTextToShow> ring, ref int index, Vector3 point, int damage)
    {
        ring[index].StartTracking(point, damage);
        // Wraps round: in a ring of 30, index 29 is followed by 0, so the 31st hit takes over the
        // popup used longest ago, even if it is still on show.
        index = (index + 1) % ring.Count;
    }

    private void Fill(List<DamageTextToShow> ring, Template<DamageTextToShow> template, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var popup = template.Create(ScreenBase);
            popup.Object.Name += $"({i})";
            // The camera may still be null here; Follow fetches it when the popup is first
            // tracked.
            popup.SetUp(Transform, myPlayerCamera, ScreenClampValue, XOffest, YOffest);
            popup.Object.SetActive(false);
            ring.Add(popup);
        }
    }
}
