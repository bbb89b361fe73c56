using UserEngagementContent.PointCountLeague;

namespace Rookfall.Content;

public static class LeagueTables
{
    /// <summary>From the first rank to the third.</summary>
    public static readonly ChestArt[] Finishes = [ChestArt.Royal, ChestArt.Silver, ChestArt.Bronze];

    /// <summary>From the first rank to the third.</summary>
    public static readonly ChestBoxRewardData[] Prizes =
    [
        Prize(rank: 1, money: 3000, gold: 60, ShopItemTypes.Sniper, 3),
        Prize(rank: 2, money: 1500, gold: 30, ShopItemTypes.Pistol, 3),
        Prize(rank: 3, money: 750, gold: 15, ShopItemTypes.Sniper, 1),
    ];

    // The first avatars are the agents', which the player may be wearing, so no bot wears one. No bot reaches the points that
    // end the league early.
    public static PointCounterAiScriptable[] Bots() =>
    [
        Bot("DeadeyeDana", avatar: 7, points: 92),
        Bot("Baron Bang", avatar: 10, points: 84),
        Bot("Ms. Scope", avatar: 9, points: 76),
        Bot("ColdBore", avatar: 13, points: 68),
        Bot("OneTap Tom", avatar: 6, points: 60),
        Bot("NightOwl", avatar: 14, points: 52),
        Bot("Lucky Lou", avatar: 11, points: 44),
        Bot("Crosswind", avatar: 8, points: 37),
        Bot("Ricochet", avatar: 12, points: 30),
        Bot("Old Hat", avatar: 15, points: 24),
    ];

    private static PointCounterAiScriptable Bot(string name, int avatar, int points) =>
        new() { AiName = name, AiAvaterImage = Portraits.Avatars[avatar], PointToAddOverTime = points };

    private static ChestBoxRewardData Prize(int rank, int money, int gold, ShopItemTypes family, int index)
    {
        var item = EventKit.PictureOf(family, index);
        return new(money, gold, Finishes[rank - 1].Open, item, item, family, index);
    }
}
