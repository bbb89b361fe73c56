namespace Rookfall.Content;

/// <summary>The one curve from which every mission's health and damage follow.</summary>
public readonly record struct Difficulty(int Level, bool IsHard)
{
    private const int HardestLevel = 96;
    private const float HardFactor = 1.25f;

    /// <summary>An unhurt agent survives three shots of any boss, and so has a chance without med kits.</summary>
    private const float MostBossDamage = 30;

    /// <summary>The least and the most that a gunman has.</summary>
    public (int Min, int Max) EnemyHealth => Around(Health);

    public (int Min, int Max) VipHealth => Around(Health * 1.5f);

    /// <summary>Enough that he usually lives to make his last stand.</summary>
    public (int Min, int Max) BossHealth(int stops) => Around(Health * 3.5f * stops);

    /// <summary>Of the agent's 100. It rises quickly through the first case, which only teaches, and slowly after it.</summary>
    public float EnemyDamage => MathF.Round(Maths.Blend(3, 28, MathF.Pow(Progress, 0.5f)) * Factor);

    public float BossDamage => MathF.Min(MathF.Round(EnemyDamage * 1.5f), MostBossDamage);

    private float Progress => Maths.Progress(1, HardestLevel, Level);
    private float Factor => IsHard ? HardFactor : 1;
    private float Health => Maths.Blend(60, 300, Progress) * Factor;

    private static (int, int) Around(float health) => ((int)(health * 0.92f), (int)(health * 1.08f));
}
