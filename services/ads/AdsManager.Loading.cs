/*
 * Gives each ad slot its first load, in the order set by AdsLoadingOrder. StartLoadingAds waits
 * for the networks, then starts a second coroutine that turns each entry into a LoadStep, skips it
 * or loads it, and waits for an answer or a time-out before it goes on. Slots thus load one at a
 * time, and one silent network cannot hold up the rest.
 */
using Entry = VornhalMediation.AdsLoadingOrder;

namespace VornhalMediation;

// The first load of each slot, one after another. From then on each adapter keeps itself loaded.
public sealed partial class AdsManager
{
    /// <summary>
    /// An empty list loads nothing, and a slot that is not listed gets no first load from this
    /// sequence.
    /// </summary>
    public Entry[] AdsLoadingOrder = [];

    /// <summary>The seconds for which the sequence waits for the answer to one load.</summary>
    public int AdRequestTimeOutValue;

    public IEnumerator<Wait> StartLoadingAds()
    {
        bool needsMediation = IsDeviceAbove2GB;
        // A device without the memory for mediation waits for the direct network alone, as its
        // mediated entries are skipped later.
        yield return Wait.Until(() => SDKManager.DirectAdsIsInitialized && (!needsMediation || SDKManager.MediationIsInitialized));
        Start(StartRequestingAds());
    }

    public void StartRequestTimeOut(string timerName, int time, Action FinishedCallBack) =>
        sDKManager.StartRequestTimeOut(timerName, time, FinishedCallBack);

    private IEnumerator<Wait> StartRequestingAds()
    {
        Print.Debug(Print.AdsStatus, "Ads Loading Started With Strategy waituntill Delay");
        foreach (var entry in AdsLoadingOrder)
        {
            // An entry with no matching slot, such as a number outside the enum, is passed over
            // without a word in the log.
            if (StepOf(entry) is not { } step)
                continue;

            if (IsSkipped(entry, step))
            {
                Print.Debug(Print.AdsStatus, entry, "IsUsing", step.IsUsing, "IsRemoveAds", IsAdsRemoved);
                continue;
            }

            // Declared inside the loop, the flag is a new variable for each entry, so a timer left
            // over from an earlier slot cannot end the wait for a later one.
            bool hasTimedOut = false;
            step.Load();
            // The timer looks at the slot only when it runs out, and sets the flag only if there
            // is still no answer. A failed load counts as an answer and ends the wait early. A
            // time-out cancels nothing: the ad may still arrive while the next slot loads.
            StartRequestTimeOut(step.Name + "TimeOut", AdRequestTimeOutValue, () => hasTimedOut = !step.Slot.IsSettled);
            while (!step.Slot.IsSettled && !hasTimedOut)
                yield return Wait.NextFrame;
            Print.Debug(Print.AdsStatus, entry, step.Slot.IsLoaded(), "TimedOut", hasTimedOut);
        }
    }

    /// <summary>
    /// With ads removed, both rewarded videos still load, but DirectRewardedInterstitial does not,
    /// since it does not count as a video here. The comparison relies on the enum's order.
    /// </summary>
    private bool IsSkipped(Entry entry, LoadStep step)
    {
        bool isVideo = entry is Entry.DirectRewardedVideo or Entry.MediatedRewardedVideo;
        bool isMediated = entry >= Entry.MediatedBanner;
        return !step.IsUsing || (IsAdsRemoved && !isVideo) || (isMediated && !IsDeviceAbove2GB);
    }

    /// <summary>
    /// The step is built when its entry's turn comes, so whether the optimiser or the mediation
    /// serves a slot is decided then, not when the sequence starts.
    /// </summary>
    private LoadStep? StepOf(Entry entry)
    {
        var (direct, mediated) = (DirectManager, mediatedAds);
        return entry switch
        {
            Entry.DirectBanner => new("DirectBanner", direct.bannerScript, () => direct.LoadBanner(SimpleBannerSize)),
            Entry.DirectSqaureBanner => new("DirectSqaureBanner", direct.sqaureBannerScript, direct.LoadSqaureBanners),
            Entry.DirectInterstitial => new("DirectIntersitial", direct.intersititialScript, direct.RequestInterstitial),
            Entry.DirectRewardedVideo => new("DirectRewardedVideo", direct.rewardedVideoScript, direct.RequestRewardBasedVideo),
            Entry.DirectRewardedInterstitial =>
                new("DirectRewardedInterstitial", direct.rewardedInterstitialScript, direct.LoadRewardedInterstitial),
            Entry.MediatedBanner => new("MediatedBanner", mediated.mediatedBannerScript, () => mediated.LoadBanner(SimpleBannerSize)),
            Entry.MediatedSqaureBanner => new("MediatedSquareBanner", mediated.mediatedSqaureBannerScript, mediated.LoadMRecAds),
            Entry.MediatedInterstitial => Served("Intersitial", mediated.ServingInterstitial, mediated.IsUsingInterstitial()),
            Entry.MediatedRewardedVideo => Served("RewardedVideo", mediated.ServingVideo, mediated.IsUsingRewardedVideo()),
            _ => null,
        };
    }

    // The optimiser's slots have no switch of their own: they are in use when the mediation's are.
    private static LoadStep Served(string format, AdAdapter slot, bool isUsing) =>
        new((UsesOptimiser ? "Optimiser" : "Mediated") + format, slot, slot.Load) { IsUsing = isUsing };

    private sealed record LoadStep(string Name, AdAdapter Slot, Action Load)
    {
        /// <summary>
        /// Taken from the slot unless the maker overrides it, as Served does with the mediation's
        /// switch.
        /// </summary>
        public bool IsUsing { get; init; } = Slot.IsUsing;
    }
}
