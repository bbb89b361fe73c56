public sealed class ExitMenuHandler : Component
{
    private const string Saved = "Your progress is saved. The targets will be waiting.";

    public UiButton ExitYesBtn = null!;

    /// <summary>What the question says about leaving, which must not promise a save that is failing.</summary>
    public UiText Message = null!;

    public void OnExitYesBtn() => GameDataHandler.instance?.ExitGame();

    protected override void OnEnable() => SayWhatIsSaved();

    // Saving may stop or come back while the question is open.
    protected override void OnFrame() => SayWhatIsSaved();

    protected override void OnFirstFrame() => ExitYesBtn.Clicked += OnExitYesBtn;

    private void SayWhatIsSaved()
    {
        string said = World.Current.Preferences.Unsaved is { } cause
            ? $"Progress cannot be saved: {cause.Reason}. Leave now, and what is not saved is lost."
            : Saved;
        if (Message.Text != said)
            Message.Text = said;
    }
}
