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

        /// <summary>Lets Escape press the button while nothing above it answers the key.</summary>
        public UiButton PressedByEscape()
        {
            button.Object.Add(new EscapeAnswer { Button = button });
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

    /// <summary>What Escape does where no button stands for it, while nothing above the object answers the key.</summary>
    public static SceneObject AnsweringEscape(this SceneObject screen, Action act)
    {
        screen.Add(new EscapeAnswer { Act = act });
        return screen;
    }
}
