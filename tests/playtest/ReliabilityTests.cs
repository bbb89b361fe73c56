/*
 * Plays the game under bad conditions: a spoiled save, outside services that fail or stay silent,
 * two buttons pressed in one frame and a violent flick of the mouse. The save cases share one
 * veteran's save, made by a bot on first use and kept as bytes, so each case parses and spoils its
 * own values. The spoiled save then goes into a new game, which has to get through a won mission,
 * the menu and a survival wave.
 */
using Rookfall.Platform.Services;

namespace Rookfall.Tests;

public sealed class ReliabilityTests
{
    /// <summary>The save of a player who has shopped, joined the league, found a key and played survival.</summary>
    private static readonly Lazy<byte[]> VeteransSave = new(() =>
    {
        using var game = new TestGame();
        game.StoreProgress(level: 6, money: 20_000, gold: 500);
        var bot = new Bot(game, Skill.Expert) { Errand = Errand.Campaign };
        bot.PlayUntil(() => game.Level == 8 && game.Scene == SceneNames.MainMenu, seconds: 600);
        Assert.Single(new SurvivalRun(game, bot).Play(waves: 1));
        game.Close();
        return File.ReadAllBytes(SavePath(game));
    });

    /// <summary>
    /// What Spoil does to an entry: drop it, give it an unlikely number within its own type, or
    /// change its type.
    /// </summary>
    public enum Damage { Missing, Negative, Lowest, Huge, WrongType }

    [Theory]
    [InlineData(Damage.Missing)]
    [InlineData(Damage.Negative)]
    [InlineData(Damage.Lowest)]
    [InlineData(Damage.Huge)]
    [InlineData(Damage.WrongType)]
    public void A_damaged_save_can_be_played_on(Damage damage)
    {
        // With the first-run flag lost too, the progress would be written anew and never read.
        var save = PreferenceValues.Parse(VeteransSave.Value);
        // KeysOf copies the keys into a new list, so Spoil can remove and add entries while this
        // loop runs.
        foreach (string key in KeysOf(save).Except([GameDataHandler.FirstRunKey]))
            Spoil(save, key, damage);

        PlayOnFrom(save);
    }

    [Theory]
    [InlineData(Behaviour.Fails)]
    [InlineData(Behaviour.Silent)]
    public void The_campaign_needs_no_outside_service(Behaviour behaviour)
    {
        var services = new ServiceSettings();
        // Reflection finds the settings by their type, so a service added later as a Behaviour is
        // covered without a change here.
        foreach (var service in typeof(ServiceSettings).GetProperties().Where(each => each.PropertyType == typeof(Behaviour)))
            service.SetValue(services, behaviour);
        using var game = new TestGame { ExpectsReportedErrors = true };
        game.StoreServices(services);

        var results = new CampaignRun(game, new Bot(game, Skill.Expert)).Play(4, 7);

        Assert.Equal(4, results.Count(result => result.IsWon));
    }

    [Fact]
    public void A_tab_pressed_in_the_same_frame_as_play_does_not_stop_the_mission_from_loading()
    {
        using var game = new TestGame();
        game.OpenQuietMenu(level: 8);

        // No frame runs between the two clicks, so the menu gets both at once, play first and the
        // tab second.
        foreach (var button in (UiButton[])[game.Find<MissionScreenHandler>().BtnPlay, FooterManager.instance!.BtnToAgents.myButton])
        {
            game.World.Input.Press(button.Rect.ScreenRect.Center);
            game.World.Input.Release(button.Rect.ScreenRect.Center);
        }

        game.RunUntil(() => game.Scene == SceneNames.MapCity, seconds: 5);
    }

    [Fact]
    public void A_flick_of_the_mouse_leaves_the_camera_above_the_floor()
    {
        using var game = new Drill { Stops = [[-12, 12]] }.InCover();

        // With zero seconds for the drag, the whole distance of 2000 arrives as one jump.
        game.Drag(Screen.Center, Screen.Center + new Vector2(0, 2000), seconds: 0);
        game.Run(0.5);

        Assert.InRange(game.Agent.PlayerCamera.Transform.Forward.Pitch, -32, -20);
    }

    private static string SavePath(Session game) => Path.Combine(game.DataDirectory, "preferences.json");

    private static List<string> KeysOf(PreferenceValues save) => [.. save.Ints.Keys, .. save.Floats.Keys, .. save.Texts.Keys];

    private static void Spoil(PreferenceValues save, string key, Damage damage)
    {
        // The type has to be looked up before the entry is removed, because afterwards the key is
        // in none of the tables.
        var (isInt, isFloat) = (save.Ints.ContainsKey(key), save.Floats.ContainsKey(key));
        save.Remove(key);
        int number = damage switch { Damage.Negative => -7, Damage.Lowest => int.MinValue, _ => int.MaxValue };
        if (damage == Damage.Missing)
            return;

        // A number turns into the text "seven", while a text turns into a number, int.MaxValue
        // from the switch's default.
        if (damage == Damage.WrongType && (isInt || isFloat))
            save.Texts[key] = "seven";
        else if (damage == Damage.WrongType || isInt)
            save.Ints[key] = number;
        else if (isFloat)
            save.Floats[key] = number;
        else
            save.Texts[key] = $"{number}";
    }

    /// <summary>Through the menu and its shop, a mission to its end, and a wave of survival.</summary>
    private static void PlayOnFrom(PreferenceValues save)
    {
        using var game = new TestGame();
        File.WriteAllBytes(SavePath(game), save.ToJson());
        var bot = new Bot(game, Skill.Expert) { Errand = Errand.Campaign, Revives = true };

        // Outside a mission the instance may be null; the comparison is then false and the bot
        // plays on.
        bot.PlayUntil(() => GameManager.instance?.gameplayState == GameplayState.Won, seconds: 600);
        bot.PlayUntil(() => game.Scene == SceneNames.MainMenu);

        Assert.All([game.Money, game.Gold, game.MedKits], balance => Assert.True(balance >= 0));
        // Sets the level survival starts from, so this last step does not depend on the progress
        // the damaged save led to.
        game.StoreProgress(level: SurvivalRun.FirstLevel);
        Assert.Single(new SurvivalRun(game, bot).Play(waves: 1));
    }
}
