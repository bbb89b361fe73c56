/*
 * Stores two consent flags in the preferences and passes them on to the services.
 * SetConsentParameters only saves; ConsentCallBack must follow it for the services to learn of a
 * change.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

public static partial class AnalyticsManager
{
    private const string RegulationKey = "VornhalISGDPRAPPLIES";
    private const string PersonalisedKey = "VornhalISPERSONALIZEDADS";

    public static bool ISGDPRAPPLIES
    {
        get => Preferences.GetInt(RegulationKey) == 1;
        set => Preferences.SetInt(RegulationKey, value ? 1 : 0);
    }

    public static bool ISPERSONALIZEDADS
    {
        // Personalised ads count as allowed until a choice is stored, because the missing key
        // reads as 1.
        get => Preferences.GetInt(PersonalisedKey, 1) == 1;
        set => Preferences.SetInt(PersonalisedKey, value ? 1 : 0);
    }

    public static void SetConsentParameters(bool gdpr_region, bool personalized_ads) =>
        (ISGDPRAPPLIES, ISPERSONALIZEDADS) = (gdpr_region, personalized_ads);

    /// <summary>Passes the stored flags to every service that must honour them.</summary>
    public static void ConsentCallBack()
    {
        // Dropped if remote configuration is not up yet, so this service then needs another call
        // later.
        AppAnalyticsEventsScript.SetConsent(ISPERSONALIZEDADS);
        AttributionEventScript.SetConsent(ISGDPRAPPLIES, ISPERSONALIZEDADS);

        var mediation = App.Service<IMediation>();
        mediation.HasUserConsent = ISPERSONALIZEDADS;
        // Always the opposite of consent: with personalised ads refused, HasUserConsent is false
        // and DoNotSell is true.
        mediation.DoNotSell = !ISPERSONALIZEDADS;
        Print.Debug(
            Print.Gdpr, "GDPR Values That Has Been Sent Are", "ISGDPRAPPLIES", ISGDPRAPPLIES, "ISPERSONALIZEDADS", ISPERSONALIZEDADS);
    }
}
