namespace Rookfall.Content;

/// <summary>What a scene, and not a rule, makes its buttons do.</summary>
public static class Wiring
{
    extension(UiButton button)
    {
        public UiButton Doing(Action press)
        {
            button.Clicked += press;
            return button;
        }

        public UiButton Showing(SceneObject screen) => button.Doing(() => screen.SetActive(true));

        public UiButton Hiding(SceneObject screen) => button.Doing(() => screen.SetActive(false));

        /// <summary>Tells analytics of each press: <c>Reporting(to => to.SendAction_MMFooter, "Shop")</c>.</summary>
        public UiButton Reporting(Func<CustomAdsHelperScript, Action<string>> handler, string word)
        {
            var send = handler(button.Object.Add<CustomAdsHelperScript>());
            return button.Doing(() => send(word));
        }
    }
}

/// <summary>Does one thing whenever its object is shown, and another whenever it is hidden.</summary>
public sealed class WhileShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}

/// <summary>Shows an object exactly while a condition holds. It must sit on another object than the one it shows.</summary>
public sealed class ShowsWhile(SceneObject shown, Func<bool> condition) : Component
{
    protected override void OnAfterFrame() => shown.SetActive(condition());
}

/// <summary>Hides its object once a condition has held.</summary>
public sealed class ShownUntil(Func<bool> condition) : Component
{
    protected override void OnAfterFrame()
    {
        if (condition())
            Object.SetActive(false);
    }
}
