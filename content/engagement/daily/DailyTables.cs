/*
 * Defines a week of daily rewards: a free gift and a chain of four for each of seven days. Day
 * pairs the gift with its chain. The amount of a reward also decides its heap picture and the size
 * of its burst.
 */
using UserEngagementContent.DailyRewardSystem;

namespace Rookfall.Content;

public static class DailyTables
{
    /// <summary>
    /// DailyScreen builds this many slots and dots, so each day must list exactly this many rewards
    /// after the free one.
    /// </summary>
    public const int ChainLength = 4;

    /// <summary>Each day's free reward, then its chain.</summary>
    public static DailyRewardsScriptable[] Week() =>
    [
        Day(Money(200), Money(300), MedKits(1), Gold(5), Money(800)),
        Day(Gold(5), Money(350), MedKits(2), Money(600), Gold(12)),
        Day(MedKits(1), Gold(5), Money(450), MedKits(2), Money(1000)),
        Day(Money(350), MedKits(1), Gold(8), Money(700), Gold(15)),
        Day(Gold(8), Money(450), MedKits(2), Gold(10), Money(1200)),
        Day(MedKits(2), Money(500), Gold(10), Money(900), MedKits(4)),
        Day(Money(600), Gold(10), MedKits(3), Money(1500), Gold(25)),
    ];

    private static DailyRewardsScriptable Day(DailyRewardInfo free, params DailyRewardInfo[] chain) =>
        new() { FreeRewardData = free, RewardDatas = chain };

    private static DailyRewardInfo Money(int amount) => Reward(DailyRewardType.Gold, Icons.Money, amount, perHeapSize: 200);

    private static DailyRewardInfo Gold(int amount) => Reward(DailyRewardType.Gold_Pro, Icons.Gold, amount, perHeapSize: 4);

    /// <summary>
    /// The heap's size is one below the count: one kit gives 0 and four give 3.
    /// </summary>
    private static DailyRewardInfo MedKits(int amount) =>
        new(DailyRewardType.Med, EventArt.Heap(Icons.MedKit, amount - 1), amount, BurstIconsValue: amount);

    private static DailyRewardInfo Reward(DailyRewardType kind, Sprite icon, int amount, int perHeapSize)
    {
        // Whole-number division, capped at 3: 350 money gives 1 and a burst of 6, while 1500 gives
        // 7, cut to 3, and a burst of 10.
        int size = Math.Min(amount / perHeapSize, 3);
        return new(kind, EventArt.Heap(icon, size), amount, BurstIconsValue: 4 + 2 * size);
    }
}
