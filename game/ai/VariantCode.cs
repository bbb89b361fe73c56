/// <summary>How level data names a body: 0 or more is that variant, and the negative codes draw one from a group.</summary>
public static class VariantCode
{
    public const int Any = -1;
    public const int FirstGang = -2;
    public const int SecondGang = -3;
    public const int Grassy = -5;
    public const int TwoGuns = 7;

    public static int IndexAmong(int count, int code) => code == Any ? Rng.Range(0, count) : code;

    /// <summary>In survival an enemy that draws the two-gun body gets another, and one gun with it.</summary>
    public static int ForEnemy(int code, ref bool hasTwoGuns, bool isSurvival)
    {
        if (code == Any)
        {
            code = Rng.Range(0, TwoGuns + 1);
            if (isSurvival && code == TwoGuns)
                (code, hasTwoGuns) = (FirstGang, false);
        }

        var (first, count) = MembersOf(hasTwoGuns ? TwoGuns : code);
        return Rng.Range(first, first + count);
    }

    /// <summary>The run of enemy variants that a code stands for.</summary>
    public static (int First, int Count) MembersOf(int code) => code switch
    {
        Any => (0, TwoGuns + 1),
        FirstGang => (0, 4),
        SecondGang => (4, 3),
        Grassy => (9, 3),
        _ => (code, 1),
    };
}
