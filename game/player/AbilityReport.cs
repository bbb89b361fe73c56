using VornhalMediation;

/// <summary>Tells analytics what the player did with the ability and weapon buttons.</summary>
internal static class AbilityReport
{
    public static void Send(string action) => CustomAdsScript.Instance?.SendActions("Abilities", action);

    public static void SendRewarded(string action)
    {
        Send(action);
        CustomAdsScript.Instance?.rewardedcountinlevel += 1;
    }
}
