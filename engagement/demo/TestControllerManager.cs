/*
 * Counts clicks on four buttons in memory and shows each new count in the text beside its button.
 * The handlers are attached on the first frame, and each one touches only its own number and text.
 * Nothing is stored, so a new instance counts from 0 again.
 */
namespace UserEngagementContent.TestDemo;

/// <summary>A mock mission: four buttons that count what a player would do in one.</summary>
public sealed class TestControllerManager : Component
{
    public UiButton KillEnemyButton = null!;
    public UiText KillEnemyText = null!;
    public UiButton KillBossButton = null!;
    public UiText KillBossText = null!;
    public UiButton HeadShotButton = null!;
    public UiText HeadShotText = null!;
    public UiButton ExplosiveShotButton = null!;
    public UiText ExplosiveShotText = null!;

    public int KillEnemyValue { get; private set; }
    public int KillBossValue { get; private set; }
    public int HeadShotValue { get; private set; }
    public int ExplosiveShotValue { get; private set; }

    protected override void OnFirstFrame()
    {
        // The number is raised before it is shown, so the first click writes 1. Until then the
        // text keeps whatever the scene gave it.
        KillEnemyButton.Clicked += () => KillEnemyText.Text = $"{++KillEnemyValue}";
        KillBossButton.Clicked += () => KillBossText.Text = $"{++KillBossValue}";
        HeadShotButton.Clicked += () => HeadShotText.Text = $"{++HeadShotValue}";
        ExplosiveShotButton.Clicked += () => ExplosiveShotText.Text = $"{++ExplosiveShotValue}";
    }
}
