/*
 * Checks how the files in the data directory and the answer to the consent form become the
 * settings the game runs with. A test writes its input before the splash runs, because the launch
 * reads it there, and then looks at the fields of CustomAdsScript and SDKManager, the services and
 * the log. Text that a serialiser would not produce, such as a broken file or an infinite number,
 * is written straight to the file. Several tests launch a second time to tell what is kept from
 * what is read anew.
 */
using Rookfall.Platform.Services;
using VornhalMediation;

namespace Rookfall.Tests;

public sealed class ConfigurationTests
{
    [Fact]
    public void Remote_values_are_laid_over_the_shipped_ones_and_only_the_dialogue_switch_outlasts_the_launch()
    {
        using var game = TestGame.Launch(remote: new { PlayBtnMod = 3, AdTime = 7.5, ShowInternetDialogue = true }, managersOnly: true);
        var facade = CustomAdsScript.Instance!;
        // Only the first two values come from the remote set. The review level and the menu
        // tutorial were left out of it and must keep their shipped values.
        Assert.Equal((3, 7.5, 6, true), (facade.PLAY_BTN_MOD, facade.sDKManager.AD_TIME, facade.RATE_US_LEVEL, facade.MAIN_MENU_TUT));
        // This is 0.3 as a 32-bit float widened to a double, so comparing with a plain 0.3 would
        // fail.
        Assert.Equal(0.30000001192092896, CustomAdsScript.CustomAdImpressionValue);

        // Stored before the relaunch, which reads it. With no remote answer the play button and ad
        // time fall back to 0 and 90, and only the dialogue switch is still on.
        game.StoreServices(new() { RemoteConfig = Behaviour.Silent });
        game.LaunchAgain();
        facade = CustomAdsScript.Instance!;
        Assert.Equal((0, 90.0, true), (facade.PLAY_BTN_MOD, facade.sDKManager.AD_TIME, facade.sDKManager.ShowInternetDialogue));
    }

    /// <summary>
    /// One bad entry discards its whole file: AdTime 5 is valid in three of the remote rows, yet 90
    /// is expected, and memoryMb 1000 likewise gives way to 6144. An unknown key, a null and an
    /// empty file all count as malformed.
    /// </summary>
    [Theory]
    [InlineData("remote-config.json", """{ "AdTime": 5, """)]
    [InlineData("remote-config.json", "[5]")]
    [InlineData("remote-config.json", """{ "AdTime": 5, "PlayBtnMod": "often" }""")]
    [InlineData("remote-config.json", """{ "AdTime": 5, "MainMenuTut": { "on": true } }""")]
    [InlineData("services.json", "")]
    [InlineData("services.json", "null")]
    [InlineData("services.json", """{ "memoryMb": 1000, "mediation": "sulks" }""")]
    [InlineData("services.json", """{ "memoryMb": 1000, "memory": 5 }""")]
    [InlineData("services.json", """{ "memoryMb": 1000, "eventToken": null }""")]
    public void A_malformed_file_gives_one_line_in_the_log_and_the_defaults(string file, string content)
    {
        // Constructed without being launched, so that the file is in place before the splash reads
        // it.
        using var game = new TestGame(adjust: TestGame.ManagersOnly);
        File.WriteAllText(Path.Combine(game.DataDirectory, file), content);

        game.RunThroughSplash();

        // Looks at every line that is not plain information, so a second warning about the same
        // file would fail as well.
        Assert.Contains($"error: {file} is malformed", Assert.Single(game.LogLines(), line => !line.Contains(" info: ")));
        Assert.Equal((90.0, 6144), (game.Find<SDKManager>().AD_TIME, game.Services.MemoryMb));
    }

    /// <summary>
    /// Endings of the expected warnings. Each names the value used instead, so it has to change
    /// together with the number in the rows: 90 here is the shipped AdTime.
    /// </summary>
    private const string NotFinite = "is not a finite number, so 90 is used.";
    private const string TooWide = "does not fit in 32 bits, so 2147483647 is used.";
    private const string TooOften = "asks for a periodic ad more often than every 30 s, so one comes every 30 s.";

    /// <summary>
    /// The large whole numbers show that a value is clamped and not wrapped. 4294967301 is 2^32 +
    /// 5, so keeping its low 32 bits would give a believable level 5, and 4294967297 would give 1.
    /// For the periodic ad, -1 stands as it is, while -2, 0 and 29.5 are raised to 30.
    /// </summary>
    [Theory]
    [InlineData("RandomsAdsTimer", "0", 30, TooOften)]
    [InlineData("RandomsAdsTimer", "-2", 30, TooOften)]
    [InlineData("RandomsAdsTimer", "29.5", 30, TooOften)]
    [InlineData("RandomsAdsTimer", "-1", -1, null)]
    [InlineData("RandomsAdsTimer", "30", 30, null)]
    [InlineData("AdTime", "0", 0, null)]
    [InlineData("AdTime", "172800", 172800, null)]
    [InlineData("AdTime", "\"NaN\"", 90, NotFinite)]
    [InlineData("AdTime", "\"-Infinity\"", 90, NotFinite)]
    [InlineData("AdTime", "1e999", 90, NotFinite)]
    [InlineData("StartAdTime", "0.5", 0.5, null)]
    [InlineData("RewardedInterTimer", "-0.5", -0.5, null)]
    [InlineData("RateUsLevel", "0", 0, null)]
    [InlineData("ShowTournamentLevel", "-2", -2, null)]
    [InlineData("ShowTournamentLevel", "20000", 20000, null)]
    [InlineData("ShowTournamentLevel", "4294967301", int.MaxValue, TooWide)]
    [InlineData("ShowTournamentLevel", "-4294967295", int.MinValue, "does not fit in 32 bits, so -2147483648 is used.")]
    [InlineData("PlayBtnMod", "0", 0, null)]
    [InlineData("PlayBtnMod", "1e300", int.MaxValue, TooWide)]
    [InlineData("ShowForcedFirstAds", "3", 3, null)]
    [InlineData("ShowForcedFirstAds", "4294967297", int.MaxValue, TooWide)]
    [InlineData("CustomAdImpressionValue", "0", 0, null)]
    [InlineData("AdsLoadingStrategy", "-1", -1, null)]
    [InlineData("AdsLoadingStrategy", "1e30", long.MaxValue, "does not fit in 64 bits, so 9223372036854775807 is used.")]
    public void A_remote_number_is_taken_as_it_stands_unless_its_field_cannot_hold_it_or_it_would_flood_the_player_with_ads(
        string key, string json, double used, string? complaint)
    {
        using var game = new TestGame(adjust: TestGame.ManagersOnly);
        // The value goes in as raw JSON, so a row can hold a quoted "NaN" or 1e999, which is
        // beyond the range of a double.
        File.WriteAllText(Path.Combine(game.DataDirectory, "remote-config.json"), $$"""{ "{{key}}": {{json}} }""");
        game.RunThroughSplash();

        var (facade, sdk) = (CustomAdsScript.Instance!, game.Find<SDKManager>());
        // Maps each remote key to the field it ends up in. All are compared as doubles, where the
        // largest 64-bit number is rounded to 2^63; its exact digits are checked only through the
        // warning's text.
        var fields = new Dictionary<string, double>
        {
            ["RandomsAdsTimer"] = sdk.RANDOM_ADS_TIMER,
            ["AdTime"] = sdk.AD_TIME,
            ["StartAdTime"] = sdk.START_AD_TIME,
            ["RewardedInterTimer"] = sdk.RewardedInterTimer,
            ["RateUsLevel"] = facade.RATE_US_LEVEL,
            ["ShowTournamentLevel"] = facade.ShowTournamentLevel,
            ["PlayBtnMod"] = facade.PLAY_BTN_MOD,
            ["ShowForcedFirstAds"] = facade.SHOW_FORCED_ADS_ON_STARTING_LEVEL,
            ["CustomAdImpressionValue"] = CustomAdsScript.CustomAdImpressionValue,
            ["AdsLoadingStrategy"] = sdk.ADS_LOADING_STRATEGY,
        };
        Assert.Equal(used, fields[key]);

        var complaints = game.LogLines().Where(line => !line.Contains(" info: ")).ToList();
        // The warning repeats the value as it was written, 1e300 for example, but without the
        // quotes of a JSON string. A row with no complaint must log nothing beyond information.
        if (complaint is null)
            Assert.Empty(complaints);
        else
            Assert.EndsWith($"warning: The remote value {key} = {json.Trim('"')} {complaint}", Assert.Single(complaints));
    }

    [Fact]
    public void Even_a_verbose_launch_never_writes_the_mediation_key()
    {
        using var game = TestGame.Launch(
            remote: new { ShowVerbose = true }, services: new() { MediationSdkKey = "s3cret" }, managersOnly: true);

        // Proves that verbose lines were really written. Without this, the search for the key
        // below would also pass on an empty log.
        Assert.Contains(game.LogLines(), line => line.EndsWith("Ads Server CallBack : Mediated video :  loaded"));
        Assert.DoesNotContain(game.LogLines().Concat(game.Events().Select(each => each.ToJson())), line => line.Contains("s3cret"));
    }

    /// <summary>
    /// With null the stored purposes stay as the button left them. Otherwise they are overwritten
    /// after the tap, and the result follows that text and not the button: after REFUSE, 1111001011
    /// and even an empty text count as personalised, while 1111 does not.
    /// </summary>
    [Theory]
    [InlineData("ACCEPT ALL", null, true)]
    [InlineData("BASIC ADS ONLY", null, false)]
    [InlineData("REFUSE", null, false)]
    [InlineData("REFUSE", "", true)]
    [InlineData("REFUSE", "1111", false)]
    [InlineData("REFUSE", "1111001011", true)]
    [InlineData("REFUSE", "000000000001111", false)]
    [InlineData("REFUSE", "111111111110000", true)]
    public void The_answer_to_the_consent_form_reaches_the_services_and_is_not_asked_for_again(
        string choice, string? purposes, bool personalised)
    {
        using var game = new TestGame(adjust: TestGame.ManagersOnly);
        game.StoreServices(new() { ConsentRequired = true });
        game.RunUntil(() => game.CanTap(choice));
        game.Tap(choice);
        if (purposes is not null)
            Preferences.SetText(IConsent.PurposesKey, purposes);
        game.RunThroughSplash();
        // Consent is still required in this launch, but nothing taps the form, so the launch has
        // to go by the stored answer.
        game.LaunchAgain();

        var mediation = App.Service<IMediation>();
        Assert.Equal((personalised, !personalised), (mediation.HasUserConsent, mediation.DoNotSell));
        // The log covers both launches, so two equal reports are expected, one from each. Only the
        // second number varies with the answer.
        Assert.Equal(
            Enumerable.Repeat(personalised ? "1 1" : "1 0", 2),
            game.Events("attribution").Where(each => each.Name == "data_sharing")
                .Select(each => $"{each["eea"]} {each["ad_personalization"]}"));
    }
}
