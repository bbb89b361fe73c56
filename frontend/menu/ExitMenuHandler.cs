public sealed class ExitMenuHandler : Component
{
    public UiButton ExitYesBtn = null!;

    public void OnExitYesBtn() => GameDataHandler.instance?.ExitGame();

    protected override void OnFirstFrame() => ExitYesBtn.Clicked += OnExitYesBtn;
}
