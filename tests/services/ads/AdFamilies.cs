/*
 * Lets one test run against three ad families. Launch starts a game in which the chosen family can
 * serve, Behave changes its conduct in mid-game, and VideoRequests reads how often its local
 * network was asked.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

/// <summary>
/// RewardedVideoTests builds the expected network name from these member names, as in "Direct
/// Network", so renaming one breaks it.
/// </summary>
public enum AdFamily { Direct, Mediated, Optimised }

internal static class AdFamilies
{
    /// <summary>A launch in which one family serves the full-screen ads and behaves as given. The others have none.</summary>
    public static TestGame Launch(AdFamily family, Behaviour behaviour = Behaviour.Works) =>
        TestGame.Launch(managersOnly: true, services: new()
        {
            DirectAds = family == AdFamily.Direct ? behaviour : Behaviour.NoFill,
            Mediation = family == AdFamily.Mediated ? behaviour : Behaviour.NoFill,
            Optimiser = behaviour,
            OptimiserEnabled = family == AdFamily.Optimised,
        });

    public static void Behave(this TestGame game, AdFamily family, Behaviour behaviour)
    {
        // Set whatever the family, as in Launch: OptimiserEnabled, fixed at launch, decides
        // whether the optimiser serves.
        game.Services.Optimiser = behaviour;
        if (family == AdFamily.Direct)
            game.Services.DirectAds = behaviour;
        else if (family == AdFamily.Mediated)
            game.Services.Mediation = behaviour;
    }

    /// <summary>How often the family's network has been asked for a video.</summary>
    public static int VideoRequests(this TestGame game, AdFamily family) => family switch
    {
        AdFamily.Direct => RequestsOf<IDirectAds>(game.Find<DirectRewardedVideoScript>().ADID),
        AdFamily.Mediated => RequestsOf<IMediation>(game.Find<MediatedRewardedVideoScript>().ADID),
        _ => RequestsOf<IAdOptimiser>("optimised-rewarded"),
    };

    /// <summary>
    /// A unit that was not yet asked for has no entry and counts as 0.
    /// </summary>
    private static int RequestsOf<T>(string unit) where T : class => (App.Service<T>() as LocalAdNetwork)!.Requests.GetValueOrDefault(unit);
}
