/*
 * Loads the scene chosen in its fields, either when a method is called or by itself after a delay.
 */
namespace UserEngagementContent.TestDemo;

/// <summary>The demo's scene list, by index.</summary>
public enum TestSceneName { Splash, MainMenu, Controller }

public sealed class TestSceneSwitcher : Component
{
    public TestSceneName SwtichTo;
    public bool AutoSwitch;
    public float AutoSwitchDelay = 3;

    /// <summary>
    /// The enum's number is the scene's index, so the enum's members must keep the order of the
    /// scene list.
    /// </summary>
    public void SwitchScene() => App.LoadScene((int)SwtichTo);

    public void OnWinLevel()
    {
        // The level is raised and stored before the next scene loads and reads it.
        TestGameDataManager.instance?.GotoNextLevel();
        SwitchScene();
    }

    public void OnLoseLevel() => SwitchScene();

    protected override void OnFirstFrame()
    {
        if (AutoSwitch)
            CallAfter(AutoSwitchDelay, SwitchScene);
    }
}
