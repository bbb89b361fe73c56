/*
 * Sets up one world's local services. Provide first builds a LocalServices, whose constructor
 * registers the settings, callbacks, overlays and save notices, and then registers each service
 * under its interface. Most services receive that shared object, while the analytics and
 * attribution services receive one common event log instead.
 */
namespace Rookfall.Platform.Services;

/// <summary>Gives a launch the local implementation of every outside service, and holds what they share.</summary>
public sealed class LocalServices
{
    private LocalServices(World world, IOverlayStyle style)
    {
        World = world;
        // Load falls back to defaults when the file is missing or malformed, so the services can
        // count on having settings.
        Settings = world.Provide(ServiceSettings.Load(world));
        Callbacks = world.Provide(new ServiceCallbacks(world));
        Overlays = world.Provide(new Overlays(world, style));
        world.Provide(new SaveNotices(world, Overlays));
    }

    internal World World { get; }
    internal ServiceSettings Settings { get; }
    internal ServiceCallbacks Callbacks { get; }
    internal Overlays Overlays { get; }
    /// <summary>
    /// Worked out at each call, so a change to Settings.Reachability counts from the next question
    /// on.
    /// </summary>
    internal bool IsOffline => Settings.Reachability == Reachability.NotReachable;

    /// <param name="style">Draws what the services show above the game.</param>
    public static void Provide(World world, IOverlayStyle style)
    {
        // Must come first, since the services below are handed this object and the event log takes
        // its Settings.
        var local = new LocalServices(world, style);
        world.Provide<IDevice>(new LocalDevice(local));
        world.Provide<IHaptics>(new LocalHaptics());
        world.Provide<ILinks>(new LocalLinks(local));
        world.Provide<ISystemUi>(new LocalSystemUi(local));
        world.Provide<IPinger>(new LocalPinger(local));
        world.Provide<INotifications>(new LocalNotifications(local));
        world.Provide<IStoreReview>(new LocalStoreReview(local));
        world.Provide<IRemoteConfig>(new LocalRemoteConfig(local));
        world.Provide<IConsent>(new LocalConsent(local));

        world.Provide<IDirectAds>(new LocalDirectAds(local));
        world.Provide<IMediation>(new LocalMediation(local));
        world.Provide<IAdOptimiser>(new LocalAdOptimiser(local));

        var events = world.Provide(new EventLog(world, local.Settings));
        world.Provide<IAppAnalytics>(new LocalAppAnalytics(events));
        world.Provide<IProductAnalytics>(new LocalProductAnalytics(events));
        world.Provide<ICustomAnalytics>(new LocalCustomAnalytics(events));
        world.Provide<IAttribution>(new LocalAttribution(events));
    }
}
