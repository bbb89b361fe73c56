public static partial class StringsScript
{
    /// <summary>Follows the number of levels until a tab or an item unlocks.</summary>
    public const string LevelsLeft = " LV LEFT";
}
