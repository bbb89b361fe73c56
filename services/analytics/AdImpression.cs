using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>One paid showing of an ad, whichever network has reported it. Only a mediated one comes with the mediation's record.</summary>
internal sealed record AdImpression(AdFormat Format, AdValue Value, string Unit, string? Placement, AdInfo? Mediated = null)
{
    public AdsType Source => Mediated is null ? AdsType.Direct : AdsType.Mediation;
    public double Revenue => Value.Dollars;
}
