using static Rookfall.Content.Crosshairs;

namespace Rookfall.Content;

/// <summary>Every gun of the game.</summary>
public static class Guns
{
    /// <summary>In the shop's order.</summary>
    public static IReadOnlyList<AgentGun> Pistols { get; } =
    [
        new(PistolShapes.ServicePistol, Sounds.PistolShots[0], Cross, muzzle: (18, 7.6f), heel: (-6, -7)),
        new(PistolShapes.Revolver, Sounds.PistolShots[1], Chambers, muzzle: (26, 8.4f), heel: (-6, -7)),
        new(PistolShapes.SilencedPistol, Sounds.PistolShots[2], Brackets, muzzle: (31, 7.4f), heel: (-6, -7)),
        new(PistolShapes.MachinePistol, Sounds.PistolShots[3], Tripod, muzzle: (23, 7.6f), heel: (-7, -13)),
        new(PistolShapes.HandCannon, Sounds.PistolShots[4], Diamond, muzzle: (26, 8.4f), heel: (-7, -7)),
        new(PistolShapes.CoilPistol, Sounds.PistolShots[5], Halo, muzzle: (25, 8), heel: (-8, -7)),
    ];

    /// <summary>The sniper rifles, in the shop's order.</summary>
    public static IReadOnlyList<AgentGun> Rifles { get; } =
    [
        new(RifleShapes.HuntingRifle, Sounds.RifleShots[0], Duplex, muzzle: (70, 8), heel: (-29, -9), foreEnd: (24, 3)),
        new(RifleShapes.MarksmanRifle, Sounds.RifleShots[1], Chevrons, muzzle: (74, 8), heel: (-28, -9), foreEnd: (26, 4)),
        new(RifleShapes.FieldRifle, Sounds.RifleShots[2], Dots, muzzle: (76, 8), heel: (-29, -9), foreEnd: (25, 2)),
        new(RifleShapes.SilencedRifle, Sounds.RifleShots[3], Circles, muzzle: (68, 8), heel: (-29, -9), foreEnd: (23, 2)),
        new(RifleShapes.HeavyRifle, Sounds.RifleShots[4], Ladder, muzzle: (84, 8), heel: (-29, -9), foreEnd: (26, 3)),
        new(RifleShapes.RailRifle, Sounds.RifleShots[5], Tracker, muzzle: (78, 8), heel: (-30, -9), foreEnd: (24, 2)),
    ];

    /// <summary>By the number of the AI's weapon type. Where that is a pair of guns, this is one of the two.</summary>
    public static IReadOnlyList<Gun> Ai { get; } =
    [
        new(AiGunShapes.SubmachineGun, Sounds.AiShots[0], muzzle: (46, 7.5f), heel: (-27, -7), foreEnd: (25, 4)),
        new(AiGunShapes.DrumGun, Sounds.AiShots[1], muzzle: (50, 7.5f), heel: (-27, -7), foreEnd: (25, 0)),
        new(AiGunShapes.Shotgun, Sounds.AiShots[2], muzzle: (48, 8), heel: (-24, -7), foreEnd: (25, 0)),
        new(AiGunShapes.Sixgun, Sounds.AiShots[3], muzzle: (25, 8), heel: (-5, -6)),
        new(AiGunShapes.Sidearm, Sounds.AiShots[4], muzzle: (19, 7.5f), heel: (-5, -6)),
        new(AiGunShapes.Carbine, Sounds.AiShots[5], muzzle: (46, 7.5f), heel: (-9, -10), foreEnd: (24, 4)),
        new(AiGunShapes.LongRifle, Sounds.AiShots[6], muzzle: (76, 7.5f), heel: (-28, -7), foreEnd: (25, 3)),
    ];
}
