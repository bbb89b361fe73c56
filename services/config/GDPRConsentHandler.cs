using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>
/// Shows the consent form where the law requires it, and reduces the answer to the two flags that the services are given.
/// </summary>
public sealed class GDPRConsentHandler : Component
{
    private const int PurposeCount = 11;
    private const char Given = '1';
    private const char Refused = '0';

    // The purposes of the consent framework, numbered from 1, that each kind of ad needs.
    private static readonly int[] PersonalisedPurposes = [1, 2, 3, 4, 7, 9, 10];
    private static readonly int[] BasicPurposes = [1, 2, 7, 9, 10];

    /// <summary>Whether the flow has finished in this launch. After an error it stays unfinished.</summary>
    public bool initialized;

    /// <summary>'1' for personalised ads, '0' for basic ones; unset with less consent than that.</summary>
    public char ispersonlizd;

    private readonly char[] purposeConsentsDefault = new char[PurposeCount];
    private IConsentForm? _consentForm;

    private static IConsent Consent => App.Service<IConsent>();

    public bool IsInitialized() => initialized;

    public void StartGDPRConsentInitialization()
    {
        if (InternetChecker.IsReachable)
            GetGDPRStatus();
    }

    public void GetGDPRStatus()
    {
        Print.Debug(Print.Gdpr, "Getting Status...");
        var request = new ConsentRequest(IsUnderAge: false);
        if (SDKManager.InTestingMode)
        {
            request = request with { TestDevices = [App.Service<IDevice>().UniqueId.ToUpperInvariant()] };
            Print.Debug(Print.Gdpr, "ID", request.TestDevices[0]);
        }

        Consent.UpdateInformation(request, error => ContinueUnless(error, OnInformationUpdated));
    }

    public void LoadConsentForm()
    {
        Print.Debug(Print.Gdpr, nameof(LoadConsentForm));
        Consent.LoadForm((form, error) => ContinueUnless(error, () => OnFormLoaded(form!)));
    }

    public void ResetConsentInformation() => Consent.Reset();

    /// <summary>Takes an answer from the library's thread to the main one, where an error ends the flow.</summary>
    private static void ContinueUnless(string? error, Action next) =>
        ThreadDispatcher.Enqueue(error is null ? next : () => Print.Debug(Print.Gdpr, error));

    // Before the services have all started, their start-up passes the flags on.
    private static void PassOnIfStarted()
    {
        if (SDKManager.AllSDKInitialized)
            AnalyticsManager.ConsentCallBack();
    }

    private void OnInformationUpdated()
    {
        Print.Debug(Print.Gdpr, Consent.IsFormAvailable ? "Consent Form Is Available" : "Consent Form Is Not Available");
        if (Consent.IsFormAvailable)
            LoadConsentForm();
        else
            initialized = true;
    }

    private void OnFormLoaded(IConsentForm form)
    {
        _consentForm = form;
        if (Consent.Status == ConsentStatus.Required)
        {
            Print.Debug(Print.Gdpr, "Show");
            _consentForm.Show(error => ContinueUnless(error, () => AnalyticsManager.Guarded("On OnShowForm : ", OnShowForm)));
            return;
        }

        Print.Debug(Print.Gdpr, "Consent Status", Consent.Status);
        PassOnIfStarted();
        initialized = true;
    }

    private void OnShowForm()
    {
        initialized = true;
        Print.Debug(Print.Gdpr, "Consent Status", Consent.Status);
        string purposes = Preferences.GetText(IConsent.PurposesKey);
        int applies = Preferences.GetInt(IConsent.AppliesKey);

        Reduce(purposes);
        AnalyticsManager.SetConsentParameters(applies == 1, ispersonlizd == Given);
        PassOnIfStarted();
        Print.Debug(Print.Gdpr, "GdprApplies", applies, "purposeConsents", purposes, "ispersonalized ads", ispersonlizd);
    }

    // A purpose that the text leaves out counts as refused, and one that this game does not know is ignored.
    private void Reduce(string purposes)
    {
        Array.Fill(purposeConsentsDefault, Refused);
        for (int i = 0; i < Math.Min(purposes.Length, PurposeCount); i++)
        {
            purposeConsentsDefault[i] = purposes[i];
            Print.Debug(Print.Gdpr, "purposeConsents values", i, purposes[i]);
        }

        ispersonlizd = purposes == "" || AreGiven(PersonalisedPurposes) ? Given : AreGiven(BasicPurposes) ? Refused : default;
    }

    private bool AreGiven(int[] purposes) => purposes.All(purpose => purposeConsentsDefault[purpose - 1] == Given);
}
