namespace Rookfall.Platform.Services;

/// <summary>Gives a launch the local implementation of every outside service.</summary>
public static class LocalServices
{
    public static void Provide(World world) => world.Provide<IHaptics>(new LocalHaptics());
}
