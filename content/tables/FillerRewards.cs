using static ShopItemTypes;

namespace Rookfall.Content;

/// <summary>What the filler box offers, in order. Each is full at about the level from which the shop would sell it.</summary>
internal static class FillerRewards
{
    public static WinScreenRewardsItemsData[] All { get; } =
    [
        Reward(Character, 1, wins: 4),
        Reward(Pistol, 1, wins: 5),
        Reward(Sniper, 1, wins: 6),
        Reward(Pistol, 3, wins: 19),
        Reward(Character, 4, wins: 10),
        Reward(Pistol, 4, wins: 12),
        Reward(Sniper, 4, wins: 10),
        Reward(Character, 5, wins: 10),
        Reward(Sniper, 5, wins: 14),
    ];

    private static WinScreenRewardsItemsData Reward(ShopItemTypes family, int index, int wins)
    {
        // A hair more than its share, or rounding could leave the box at "100%" and yet not full.
        const float Hair = 0.0001f;
        var picture = family == Character
            ? Portraits.AgentFigure(index)
            : new ModelPicture((family == Pistol ? Guns.Pistols : Guns.Rifles)[index].Mesh) { Yaw = -90, Outline = 4 }
                .ToSprite(780, family == Pistol ? 440 : 280);
        return new($"{family} {index}", family, picture, 1f / wins + Hair, index);
    }
}
