/// <summary>What the enemies shout when they notice the agent.</summary>
public sealed class EnemyVoiceLineManager : Component
{
    public VoiceLineData OnEnemyAlert = null!;
    public VoiceLineData OnBossAlert = null!;

    public static EnemyVoiceLineManager? instance
    {
        get => SingleInstance<EnemyVoiceLineManager>.Value;
        private set => SingleInstance<EnemyVoiceLineManager>.Value = value;
    }

    /// <summary>
    /// Successive calls step through the alert lines, because the data object keeps its own index.
    /// </summary>
    public void PlayEnemyLine() => OnEnemyAlert.Play();

    public void PlayBossHurtLine() => OnBossAlert.Play();

    /// <summary>
    /// Assigned without a check, so the manager created last is the one that callers reach.
    /// </summary>
    protected override void OnCreate() => instance = this;
}
