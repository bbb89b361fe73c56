namespace VornhalMediation;

/// <summary>The splash's bar: it creeps while the services start, and runs to its end once they have.</summary>
public sealed class LoadingScript : Component
{
    private const float WaitingSpeed = 0.1f;
    private const float FinishingSpeed = 1;

    public UiSlider? LoadingFillImage;
    public bool IsUsingLoading;

    public static LoadingScript? Instance
    {
        get => SingleInstance<LoadingScript>.Value;
        private set => SingleInstance<LoadingScript>.Value = value;
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnFirstFrame() => LoadingFillImage?.Value = 0;

    protected override void OnFrame()
    {
        if (LoadingFillImage is { Value: < 1 } bar)
            bar.Value = Maths.MoveTowards(bar.Value, 1, Time.Delta * (SDKManager.AllSDKInitialized ? FinishingSpeed : WaitingSpeed));
    }
}
