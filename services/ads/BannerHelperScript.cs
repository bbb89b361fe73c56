/*
 * Hands CustomAdsScript a banner type and two positions, for the plain and the square banner, when
 * the component is enabled, and another such set when it is disabled. The closing set is fixed in
 * the fields, so the banners that were up before are neither remembered nor restored.
 */
using VornhalMediation;

/// <summary>Changes the banners when its screen opens and when it closes.</summary>
public sealed class BannerHelperScript : Component
{
    /// <summary>
    /// When false, opening leaves the banners as they are.
    /// </summary>
    public bool OnEnableCheck = true;
    public BannerType OnEnableBannerType;
    public BannerPosition OnEnablebannerPosition;
    public BannerPosition OnEnableSquarebannerPosition;

    public bool OnDisableCheck = true;
    public BannerType OnDisableBannerType;
    public BannerPosition OnDisablebannerPosition;
    public BannerPosition OnDisableSquarebannerPosition;

    protected override void OnEnable()
    {
        if (OnEnableCheck)
            CustomAdsScript.Instance?.ShowBanner(OnEnableBannerType, OnEnablebannerPosition, OnEnableSquarebannerPosition);
    }

    protected override void OnDisable()
    {
        if (OnDisableCheck)
            CustomAdsScript.Instance?.ShowBanner(OnDisableBannerType, OnDisablebannerPosition, OnDisableSquarebannerPosition);
    }
}
