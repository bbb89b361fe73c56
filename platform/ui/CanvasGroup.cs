namespace Rookfall.Platform;

/// <summary>Fades or locks an object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>When off, the controls below still block the pointer but do nothing.</summary>
    public bool Interactable = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksPointer = true;

    /// <summary>From 0 to 1. What has faded out still takes presses.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>How much of an object shows through all the groups on and above it.</summary>
    public static float AlphaOf(Transform? transform) =>
        transform is null ? 1 : (On(transform)?.Alpha ?? 1) * AlphaOf(transform.Parent);

    internal static bool Locks(Transform? transform) =>
        transform is not null && (On(transform) is { Interactable: false } || Locks(transform.Parent));

    internal static bool LetsPointerThrough(Transform? transform) =>
        transform is not null && (On(transform) is { BlocksPointer: false } || LetsPointerThrough(transform.Parent));

    private static CanvasGroup? On(Transform transform) => transform.Object.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
