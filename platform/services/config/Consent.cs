/*
 * Simulates the privacy consent flow, from finding out whether consent is needed to storing the
 * player's answer. UpdateInformation sets Status, LoadForm hands out the form, and the form's Show
 * asks the question and saves the choice. LocalConsent is both service and form, so an answer
 * changes the Status that callers read. The answer itself lives in the preferences and is found
 * again by the next UpdateInformation.
 */
namespace Rookfall.Platform.Services;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <param name="TestDevices">Devices that count as being in the regulated region, wherever they are.</param>
public sealed record ConsentRequest(bool IsUnderAge, params string[] TestDevices);

/// <summary>
/// Asks for the consent that privacy law requires. Callbacks come on its own thread, with an error's message or with null.
/// </summary>
public interface IConsent
{
    /// <summary>The preference that holds the answer: a '0' or a '1' for each purpose of the consent framework.</summary>
    const string PurposesKey = "IABTCF_PurposeConsents";

    const string AppliesKey = "IABTCF_gdprApplies";

    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void UpdateInformation(ConsentRequest request, Action<string?> onUpdated);

    void LoadForm(Action<IConsentForm?, string?> onLoaded);

    void Reset();
}

public interface IConsentForm
{
    void Show(Action<string?> onDismissed);
}

public sealed class LocalConsent(LocalServices local) : IConsent, IConsentForm
{
    /// <summary>
    /// One digit for each purpose, so the three texts must keep the same length.
    /// </summary>
    private const string AllPurposes = "11111111111";
    private const string BasicPurposes = "11000010110";
    private const string NoPurposes = "00000000000";

    /// <summary>
    /// Starts as Unknown even if an answer is stored, until UpdateInformation has looked for it.
    /// </summary>
    public ConsentStatus Status { get; private set; }
    /// <summary>
    /// Obtained counts too, so that a player can open the form again and change the answer.
    /// </summary>
    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    private PreferenceStore Stored => local.World.Preferences;
    private ConsentStatus RegulatedStatus => Stored.Has(IConsent.PurposesKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
    private string? Error => local.IsOffline || local.Settings.Consent == Behaviour.Fails ? "The consent server cannot be reached." : null;

    /// <summary>
    /// A silent service never calls back, so a caller must not depend on an answer.
    /// </summary>
    public void UpdateInformation(ConsentRequest request, Action<string?> onUpdated)
    {
        if (local.Settings.Consent == Behaviour.Silent)
            return;

        // Read once, so that the status and the callback agree even if the connection changes in
        // between. On an error Status keeps its earlier value.
        string? error = Error;
        if (error is null)
            Status = IsRegulated(request) ? RegulatedStatus : ConsentStatus.NotRequired;
        local.Callbacks.OnOwnThread(() => onUpdated(error));
    }

    public void LoadForm(Action<IConsentForm?, string?> onLoaded)
    {
        string? error = Error;
        local.Callbacks.OnOwnThread(() => onLoaded(error is null ? this : null, error));
    }

    public void Reset()
    {
        // With the purposes gone, the next UpdateInformation in a regulated region gives Required
        // instead of Obtained.
        Stored.Delete(IConsent.PurposesKey);
        Stored.Delete(IConsent.AppliesKey);
        Status = ConsentStatus.Unknown;
    }

    public void Show(Action<string?> onDismissed)
    {
        local.Overlays.ShowDialog(new(
            DialogKind.Consent,
            "Your Privacy",
            $"{App.Name} is paid for by ads. May we and our partners use data from this device to make them personal?",
            Choice("ACCEPT ALL", AllPurposes),
            Choice("BASIC ADS ONLY", BasicPurposes),
            Choice("REFUSE", NoPurposes)));

        // The answer and the status are stored before onDismissed is called, so its receiver can
        // read both.
        DialogChoice Choice(string label, string purposes) => new(label, () =>
        {
            Stored.SetText(IConsent.PurposesKey, purposes);
            Stored.SetInt(IConsent.AppliesKey, 1);
            Status = ConsentStatus.Obtained;
            local.Callbacks.OnOwnThread(() => onDismissed(null));
        });
    }

    /// <summary>
    /// The device's id is put in upper case but the request's are not: a device "ab12" is matched
    /// by "AB12" and not by "ab12".
    /// </summary>
    private bool IsRegulated(ConsentRequest request) =>
        local.Settings.ConsentRequired || request.TestDevices.Any(id => id == local.World.Service<IDevice>().UniqueId.ToUpperInvariant());
}
