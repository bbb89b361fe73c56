using Rookfall.Platform.Services;

namespace VornhalMediation;

/// <summary>While the remote switch asks for it, holds the game under an alert whenever the device has no network.</summary>
public sealed class InternetChecker : Component
{
    public SDKManager sDKManager = null!;

    /// <summary>The least game time between two checks.</summary>
    public float TimeCheckAterTime;

    /// <summary>Zero before the first check.</summary>
    public float LastCheckedTime;

    public bool DialogueIsOpened;

    public static bool StartCheckingInternetConnection
    {
        get => PerLaunch<Watch>.Value.IsOn;
        set => PerLaunch<Watch>.Value.IsOn = value;
    }

    public static bool IsReachable => App.Service<IDevice>().Reachability != Reachability.NotReachable;

    private static ISystemUi SystemUi => App.Service<ISystemUi>();

    public void ShowAndroidDialogue()
    {
        if (!IsReachable && !DialogueIsOpened)
            DialogueIsOpened = ShowDialog(OnInternetOkButtonClicked);
    }

    /// <summary>That system tells the player of a missing network by itself.</summary>
    public void ShowIOSDialogue(bool isShown) { }

    /// <summary>Pauses the game under the alert, and says whether it could be shown.</summary>
    public bool ShowDialog(Action onOkClicked)
    {
        SystemUi.PauseGame();
        try
        {
            var listener = new PositiveButtonClickListener(onOkClicked);
            SystemUi.ShowAlert(
                "No Internet Connection", "No Internet Connection, Please Connect To Internet To Proceed", "OK", listener.onClick);
            return true;
        }
        catch (Exception exception)
        {
            SystemUi.ResumeGame();
            Print.Debug(Print.ErrorIn, "Show Internet Dialogue", exception);
            return false;
        }
    }

    public void OnInternetOkButtonClicked()
    {
        OpenInternetSettings();
        DialogueIsOpened = false;
    }

    public void OpenInternetSettings()
    {
        try
        {
            SystemUi.OpenNetworkSettings();
        }
        catch (Exception exception)
        {
            Print.Debug(Print.ErrorIn, nameof(OpenInternetSettings), exception);
        }
    }

    protected override void OnFirstFrame()
    {
        StartCheckingInternetConnection = false;
        LastCheckedTime = (float)Time.Now;
        DialogueIsOpened = false;
    }

    protected override void OnFrame()
    {
        if (!StartCheckingInternetConnection || IsReachable || !sDKManager.ShowInternetDialogue)
            return;
        if (LastCheckedTime != 0 && Time.Now - LastCheckedTime < TimeCheckAterTime)
            return;

        ShowAndroidDialogue();
        LastCheckedTime = (float)Time.Now;
    }

    private sealed class PositiveButtonClickListener(Action onOkClicked)
    {
        public void onClick()
        {
            onOkClicked();
            SystemUi.ResumeGame();
        }
    }

    private sealed class Watch
    {
        public bool IsOn;
    }
}
