namespace UserEngagementContent;

/// <summary>A button that opens or closes a feature's panel. It hides itself when the feature is not there.</summary>
public abstract class PanelButton : Component
{
    public UiButton myButton = null!;

    /// <summary>Whether the button opens the panel; if not, it closes it.</summary>
    public bool DoShowPanal;

    /// <summary>Whether a button with nothing to offer hides; if not, it only greys out.</summary>
    public bool HideOrDisable = true;

    private protected void Offer(bool isOffered)
    {
        if (HideOrDisable)
            Object.SetActive(isOffered);
        else
            myButton.Interactable = isOffered;
    }

    private protected void Bind(Action<bool> showPanel, string openAction, params string[] closeAction) => myButton.Clicked += () =>
    {
        showPanel(DoShowPanal);
        UserEngagementHandshake.SendActions(DoShowPanal ? ["MissionScreen", openAction] : closeAction);
    };
}
