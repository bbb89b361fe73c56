using System.Globalization;
using UserEngagementContent;
using UserEngagementContent.AchievementSystem;
using VornhalMediation;

namespace Rookfall.Tests;

/// <summary>What the tests of the events do and ask again and again.</summary>
internal static class EventSteps
{
    extension(TestGame game)
    {
        /// <summary>Presses a button once its screen has come to rest, and lets the next one do so.</summary>
        public void Press(Component button)
        {
            game.Run(1);
            game.Tap(button);
            game.Run(1);
        }

        public void PressAndWatch(Component button)
        {
            game.Run(1);
            game.Tap(button);
            game.WatchAd();
        }

        public void PressAndSkip(Component button)
        {
            game.Run(1);
            game.Tap(button);
            game.CloseAd();
        }

        public void ReloadMenu()
        {
            App.LoadScene((int)SceneNames.MainMenu);
            game.Run(1);
        }

        /// <summary>Every earning of a source, as "amount asset type".</summary>
        public string[] Earnings(string source) =>
        [
            .. game.Events(AttributionEventType.earn_asset).Where(each => each["source"] == source)
                .Select(each => $"{each["amount"]} {each["assets"]} {each["type"]}"),
        ];

        public bool HasEquipped(string family, int index) =>
            game.World.Preferences.GetInt(family + index) == 1 && game.World.Preferences.GetInt(family + "_Selected") == index;
    }

    /// <summary>The progress of the kind's longest achievement.</summary>
    public static int Counted(AchievementType kind) => AchievementsManager.instance!.AllAchievementsScriptables
        .Where(each => each.AchievementTypeIs == kind).Max(each => each.CurrentAchievementPoints);

    /// <summary>Runs a test as on a device that is set to another culture.</summary>
    public static void InCulture(string name, Action test)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(name);
        try
        {
            test();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }
}
