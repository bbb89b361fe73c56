/*
 * Answers the device's low-memory signal with a full collection, listening from the first frame
 * until the component is destroyed, so that no handler outlives it.
 */
using Rookfall.Platform.Services;

namespace VornhalMediation;

public sealed class LowMemoryScript : Component
{
    protected override void OnFirstFrame() => App.Service<IDevice>().LowMemory += FreeMemory;

    protected override void OnDestroy() => App.Service<IDevice>().LowMemory -= FreeMemory;

    private static void FreeMemory()
    {
        Print.Debug(Print.Memory, "Low Memory");
        OptimizationHelper.CollectEverything();
    }
}
