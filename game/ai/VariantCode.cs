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

        return hasTwoGuns ? TwoGuns : code switch
        {
            FirstGang => Rng.Range(0, 4),
            SecondGang => Rng.Range(4, 7),
            Grassy => Rng.Range(9, 12),
            _ => code,
        };
    }
}
