/*
 * Builds the settings popup and the dialogue that asks before leaving, and wires the buttons that
 * lead between them. Settings creates both, returning the first and handing the second out. EXIT
 * GAME closes the settings and opens the dialogue, whose STAY button only hides it again, while
 * its EXIT button is left to the ExitMenuHandler.
 */
using VornhalMediation;
using static Rookfall.Content.Kit;

namespace Rookfall.Content;

/// <summary>The settings, and the question before leaving.</summary>
internal static class MenuPopups
{
    public static SceneObject Settings(HeaderManager header, out SceneObject exitDialogue)
    {
        var links = header.headerUiItems;
        // Made ahead of the popup because it contains them; their actions are attached afterwards
        // because those need the finished popup.
        var (exit, close) = (Button("EXIT GAME", Tone.Danger).Sized(460, 120), CloseButton());
        var settings = Popup(
            "SETTINGS",
            SoundSettings(),
            links.BtnRateUs = Link("RATE US", Glyph.Star, "RateUs"),
            links.BtnMoreGames = Link("MORE GAMES", Glyph.Gift, "MoreGames"),
            links.BtnPrivacyPolicy = Link("PRIVACY POLICY", Glyph.ShieldHalved, "PrivacyPolicy"),
            exit,
            close);
        close.Hiding(settings).Reporting(to => to.SendAction_SettingScreen, "Close");
        exit.Hiding(settings).Showing(exitDialogue = Exit());
        return settings;
    }

    /// <summary>
    /// The links and the close button report through the same action, so the word alone tells them
    /// apart. It is independent of the label shown.
    /// </summary>
    private static UiButton Link(string text, Glyph icon, string word) =>
        Button(text, Tone.Plain, Icons.Of(icon)).Wide().Height(120).Reporting(to => to.SendAction_SettingScreen, word);

    private static SceneObject Exit()
    {
        var (handler, stay) = (new ExitMenuHandler(), Button("STAY", Tone.Go).Flexible().PressedByEscape());
        var dialogue = Popup(
            "LEAVING?",
            handler.Message = Paragraph("", 720),
            Row(20, handler.ExitYesBtn = Button("EXIT", Tone.Plain).Flexible(), stay).Wide());
        stay.Hiding(dialogue);
        // Showing the dialogue asks for both banner types, and hiding it goes back to the simple
        // one at the bottom centre.
        return dialogue.Having(handler).Having(new BannerHelperScript
        {
            OnEnableBannerType = BannerType.Both,
            OnEnablebannerPosition = BannerPosition.BottomCenter,
            OnEnableSquarebannerPosition = BannerPosition.TopCenter,
            OnDisableBannerType = BannerType.SimpleBanner,
            OnDisablebannerPosition = BannerPosition.BottomCenter,
        });
    }
}
