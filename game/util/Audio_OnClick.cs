/// <summary>Gives the button on its object a click sound.</summary>
public sealed class Audio_OnClick : Component
{
    public ClickType ClickSoundTypeIs;

    protected override void OnFirstFrame() =>
        Object.Get<UiButton>()?.Feedback = () => Audio_Manager.instance?.OnClickSound(ClickSoundTypeIs);
}
