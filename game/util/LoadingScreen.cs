/// <summary>The cover that hides the change from one scene to the next.</summary>
public sealed class LoadingScreen : Component
{
    public required SceneObject LoadScreenObject;

    public static LoadingScreen? instance
    {
        get => SingleInstance<LoadingScreen>.Value;
        private set => SingleInstance<LoadingScreen>.Value = value;
    }

    /// <summary>Shows or hides the cover after some game time. Showing it is also the moment to clean up memory.</summary>
    public static void SetActive(bool Value, float Delay)
    {
        if (instance is not { } screen)
            return;

        screen.CallAfter(Delay, Value ? screen.TurnOnLoadScreen : screen.TurnOffLoadScreen);
        if (!Value)
            return;

        // A second press in this very frame must not get past the cover: it could close the screen whose routine loads the next scene.
        if (Delay <= 0)
            screen.TurnOnLoadScreen();
        OptimizationHelper.RefreshMemory(nameof(LoadingScreen));
    }

    public void TurnOnLoadScreen() => LoadScreenObject.SetActive(true);

    public void TurnOffLoadScreen() => LoadScreenObject.SetActive(false);

    protected override void OnCreate()
    {
        instance ??= this;
        Object.KeepAcrossScenes();
    }
}
