/// <summary>For developers: steps a model through its combinations of glasses, hat and mask, as an odometer counts.</summary>
public sealed class SkinBodyPartHandler : Component
{
    public SceneObject[] Glasses = [];
    public SceneObject[] Hats = [];
    public SceneObject[] Masks = [];
    public int GlassesIndexToUse;
    public int HatsIndexToUse;
    public int MasksIndexToUse;
    public bool CanReset;

    public void SetSkinByIndex()
    {
        Glasses.ShowOnly(GlassesIndexToUse);
        Hats.ShowOnly(HatsIndexToUse);
        Masks.ShowOnly(MasksIndexToUse);
    }

    public void SetNextSet() => Count(1);

    public void SetPrevSet() => Count(-1);

    /// <summary>Every second call returns to the first combination.</summary>
    public void SetResetSet()
    {
        if (CanReset)
            GlassesIndexToUse = HatsIndexToUse = MasksIndexToUse = 0;
        CanReset = !CanReset;
    }

    /// <summary>Turns one wheel, and says whether it went round.</summary>
    private static bool Turn(ref int index, int step, int length)
    {
        index += step;
        if (index >= 0 && index < length)
            return false;

        index = step > 0 ? 0 : length - 1;
        return true;
    }

    private void Count(int step)
    {
        if (Turn(ref MasksIndexToUse, step, Masks.Length) && Turn(ref HatsIndexToUse, step, Hats.Length))
            Turn(ref GlassesIndexToUse, step, Glasses.Length);
    }
}
