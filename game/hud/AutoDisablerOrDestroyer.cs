/// <summary>Switches its object off, or destroys it, some time after each activation.</summary>
public sealed class AutoDisablerOrDestroyer : Component
{
    public bool IsToDestroy;
    public float DelayToCheck = 1;

    private Action? check;

    public void AutoCheckProcess()
    {
        if (IsToDestroy)
            Object.Destroy();
        else
            Object.SetActive(false);
    }

    // A pool may reuse the object early, and the call of its last use must not cut the new one short.
    protected override void OnEnable()
    {
        CancelCalls();
        CallAfter(DelayToCheck, check ??= AutoCheckProcess);
    }
}
