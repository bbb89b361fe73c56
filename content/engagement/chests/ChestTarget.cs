/*
 * Makes a template that builds the chest prop and wires its parts into a ChestScript.
 */
namespace Rookfall.Content;

public static class ChestTarget
{
    public static Template<ChestScript> Template { get; } = new(() =>
    {
        var model = Props.ChestTarget();
        return model.Root.Add(new ChestScript { TargetCollider = model.Collider, TargetIcon = model.Chest, KeyIcon = model.Key });
    });
}
