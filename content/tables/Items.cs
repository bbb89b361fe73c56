/*
 * Builds the shop's stock: three tables of six entries, for agents, pistols and rifles, and a
 * single grenade and raven. Each table entry passes through Agent, Pistol or Rifle, which hand its
 * price, first upgrade cost and bars to Rows. Rows returns six rows, one for the purchase and five
 * for the upgrades, and these end up as BaseInfo and UpgradeValues. A gun's index also picks its
 * picture from Guns, so the two must keep the same order. Data objects are made anew with each
 * Items, while the guns in Guns are static and shared.
 */
namespace Rookfall.Content;

/// <summary>
/// What the shop sells, in its order; the first of each family is owned from the start. They keep run-time values, so each launch has
/// its own: <c>PerLaunch&lt;Items&gt;.Value</c>.
/// </summary>
public sealed class Items
{
    /// <summary>What each upgrade adds to the shop's three bars, in percent.</summary>
    private const int BarStep = 4;

    /// <summary>What each upgrade adds to the head-shot damage, as a share of the first.</summary>
    private const float HeadShotStep = 0.1f;

    /// <summary>
    /// Upgrade costs are rounded to a multiple of this, and a tie goes to the even multiple. An
    /// upgrade of 450 at 1.5 is 675, or 13.5 steps, which becomes 14 and costs 700; 700 at 2.75 is
    /// 1925, or 38.5 steps, which becomes 38 and costs 1900. The purchase price skips the rounding,
    /// so an agent can cost 40.
    /// </summary>
    private const int PriceRounding = 50;

    /// <summary>The price of each upgrade against the first one's.</summary>
    private static readonly float[] UpgradeCosts = [1, 1.5f, 2, 2.75f, 3.5f];

    /// <summary>Bought with gold; every upgrade is paid in money.</summary>
    public CharacterDataScriptable[] Agents { get; } =
    [
        Agent(0, "Rook", level: 1, price: 0, upgrade: 450, bars: (40, 35, 35)),
        Agent(1, "Swift", level: 6, price: 40, upgrade: 500, bars: (42, 50, 55)),
        Agent(2, "Bastion", level: 14, price: 90, upgrade: 600, bars: (70, 40, 50)),
        Agent(3, "Gumshoe", level: 28, price: 160, upgrade: 700, bars: (62, 66, 60)),
        Agent(4, "Vesper", level: 46, price: 260, upgrade: 800, bars: (66, 80, 72)),
        Agent(5, "Kestrel", level: 68, price: 400, upgrade: 900, bars: (80, 78, 80)),
    ];

    // With its upgrades, a gun's head shot kills an ordinary gunman until the next gun is offered.
    public WeaponDataScriptable[] Pistols { get; } =
    [
        Pistol(0, "Sparrow", level: 1, price: 0, upgrade: 400, clip: 8, body: 35, head: 100, bars: (20, 25, 40)),
        Pistol(1, "Magpie", level: 7, price: 1500, upgrade: 500, clip: 6, body: 50, head: 140, bars: (32, 35, 48)),
        Pistol(2, "Nightjar", level: 18, price: 3200, upgrade: 600, clip: 10, body: 68, head: 190, bars: (42, 44, 66)),
        Pistol(3, "Shrike", level: 34, price: 5500, upgrade: 700, clip: 16, body: 92, head: 260, bars: (54, 50, 60)),
        Pistol(4, "Goldcrest", level: 54, price: 8500, upgrade: 800, clip: 8, body: 125, head: 340, bars: (68, 60, 70)),
        Pistol(5, "Thunderbird", level: 76, price: 12000, upgrade: 900, clip: 12, body: 165, head: 420, bars: (80, 72, 80)),
    ];

    /// <summary>
    /// The first argument is a position in Guns.Rifles, so a new rifle needs its gun there too or
    /// the lookup fails. Starting bars stop at 80 because five upgrades of 4 add 20, which brings
    /// them to 100.
    /// </summary>
    public WeaponDataScriptable[] Rifles { get; } =
    [
        Rifle(0, "Woodlark", level: 1, price: 0, upgrade: 500, clip: 4, body: 70, head: 160, bars: (30, 50, 50)),
        Rifle(1, "Harrier", level: 11, price: 2200, upgrade: 600, clip: 6, body: 100, head: 220, bars: (40, 56, 58)),
        Rifle(2, "Goshawk", level: 25, price: 4200, upgrade: 700, clip: 5, body: 140, head: 300, bars: (50, 64, 64)),
        Rifle(3, "Snow Owl", level: 42, price: 6800, upgrade: 800, clip: 6, body: 190, head: 400, bars: (60, 68, 76)),
        Rifle(4, "Condor", level: 62, price: 10000, upgrade: 900, clip: 5, body: 250, head: 520, bars: (72, 76, 72)),
        Rifle(5, "Firebird", level: 85, price: 14000, upgrade: 1000, clip: 6, body: 330, head: 680, bars: (80, 80, 80)),
    ];

    /// <summary>
    /// The prefab is handed over as a delegate that makes a grenade, not as a finished one. Neither
    /// the grenade nor the raven belongs to a family, so Families leaves them out.
    /// </summary>
    public GernadeDataScriptable Grenade { get; } = new()
    {
        Radius = 5,
        GrenadePrefab = new(() => Props.Grenade(null).Transform),
        grendeDrawSound = Sounds.GrenadeDraw,
        grenadeThrowSound = Sounds.GrenadeThrow,
    };

    public RavenDataScriptable Raven { get; } = new() { ravenAttackSound = Sounds.RavenAttack };

    /// <summary>The families as the progress store knows them.</summary>
    public ShopItemsInfo Families() => new()
    {
        shopItemsData =
        [
            new() { nameOfItem = StringsScript.Characters, numberOfItemColors = Agents.Length },
            new() { nameOfItem = StringsScript.Pistols, numberOfItemColors = Pistols.Length },
            new() { nameOfItem = StringsScript.Snipers, numberOfItemColors = Rifles.Length },
        ],
    };

    /// <summary>
    /// The index chooses both portraits and has to match the entry's place in Agents.
    /// </summary>
    private static CharacterDataScriptable Agent(int index, string name, int level, int price, int upgrade, (int, int, int) bars)
    {
        // The step is ignored, since an agent's rows differ only in bars and cost. Rook starts
        // with 40, 35, 35 at 0, goes to 44, 39, 39 at 450 and ends with 60, 55, 55 at 1600.
        var rows = Rows(price, upgrade, bars, (_, bar, cost) => new CharacterInfoData(bar.Item1, bar.Item2, bar.Item3, cost));
        return new()
        {
            CharacterName = name,
            CharacterImage = Portraits.Agent(index),
            CharacterImageGrey = Portraits.AgentGrey(index),
            LevelUnlockAfter = level,
            BaseInfo = rows[0],
            UpgradeValues = rows[1..],
        };
    }

    /// <summary>
    /// Only the head-shot damage goes into the rows; the body damage and the clip stay the same
    /// through all upgrades.
    /// </summary>
    private static WeaponDataScriptable Pistol(
        int index, string name, int level, int price, int upgrade, int clip, int body, int head, (int, int, int) bars) =>
        Weapon(WeaponType.Pistol, Guns.Pistols[index], name, level, clip, body, WeaponRows(price, upgrade, head, bars));

    private static WeaponDataScriptable Rifle(
        int index, string name, int level, int price, int upgrade, int clip, int body, int head, (int, int, int) bars) =>
        Weapon(WeaponType.Sniper, Guns.Rifles[index], name, level, clip, body, WeaponRows(price, upgrade, head, bars));

    private static WeaponDataScriptable Weapon(
        WeaponType type, AgentGun gun, string name, int level, int clip, int body, WeaponInfoData[] rows)
    {
        // A rifle shakes the camera twice as hard: 0.02 up and 0.1 back, against 0.01 and 0.05 for
        // a pistol.
        float kick = type == WeaponType.Sniper ? 2 : 1;
        return new()
        {
            WeaponName = name,
            WeaponImage = gun.Picture,
            WeaponTypeIs = type,
            LevelUnlockAfter = level,
            BaseInfo = rows[0],
            UpgradeValues = rows[1..],
            WeaponClipSize = clip,
            WeaponDamage = body,
            CameraPositionShakeValue = new Vector3(0, 0.01f, -0.05f) * kick,
            CameraRotationShakeValue = new Vector3(-0.8f, 0, 0.2f) * kick,
        };
    }

    /// <summary>
    /// Each step adds a tenth of the first head-shot damage, without compounding: 140 grows to 154,
    /// 168, 182, 196 and 210. Step 0 is the purchase, so it keeps the damage as given.
    /// </summary>
    private static WeaponInfoData[] WeaponRows(int price, int upgrade, int head, (int, int, int) bars) =>
        Rows(price, upgrade, bars, (step, bar, cost) =>
            new WeaponInfoData(bar.Item1, bar.Item2, bar.Item3, cost, (int)MathF.Round(head * (1 + HeadShotStep * step))));

    /// <summary>The row of the item as it is bought, then one for each upgrade.</summary>
    private static T[] Rows<T>(int price, int upgrade, (int A, int B, int C) bars, Func<int, (int, int, int), int, T> row) =>
    [
        .. UpgradeCosts.Select(share => (int)MathF.Round(upgrade * share / PriceRounding) * PriceRounding)
            .Prepend(price)
            .Select((cost, step) => row(step, (bars.A + BarStep * step, bars.B + BarStep * step, bars.C + BarStep * step), cost)),
    ];
}
