namespace Rookfall.Content;

/// <summary>Hides its object once a condition has held.</summary>
public sealed class ShownUntil(Func<bool> condition) : Component
{
    protected override void OnAfterFrame()
    {
        if (condition())
            Object.SetActive(false);
    }
}
