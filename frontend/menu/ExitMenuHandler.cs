public sealed class ExitMenuHandler : Component
{
    private const string Saved = "Your progress is saved. The targets will be waiting.";

    public UiButton ExitYesBtn = null!;

    /// <summary>What the question says about leaving, which must not promise a save that is failing.</summary>
    public UiText Message = null!;

    public void OnExitYesBtn() => GameDataHandler.instance?.ExitGame();

    protected override void OnEnable() => Message.Text = World.Current.Preferences.Unsaved is { } cause
        ? $"Progress cannot be saved: {cause.Reason}. Leave now, and what is not saved is lost."
        : Saved;

    protected override void OnFirstFrame() => ExitYesBtn.Clicked += OnExitYesBtn;
}
