/// <summary>The game's shared texts. Each feature keeps its own in a file of this class beside its code.</summary>
public static partial class StringsScript
{
    // The item families, as their stored keys begin.
    public const string Characters = "Characters";
    public const string Pistols = "Pistols";
    public const string Snipers = "Snipers";

    // The modes of level events.
    public const string NormalMode = "normal";
    public const string SurvivalMode = "survival";

    // How something was earned.
    public const string Free = "free";
    public const string Rewarded = "rewarded";
}
