using System.Text.Json.Nodes;

namespace Rookfall.Tests;

public sealed class TournamentTests : IDisposable
{
    private readonly TestGame game = new();

    private TournamentManager Tournament => game.Find<TournamentManager>();
    private List<LeaderboardData> Table => Tournament.tournamentState.participantDatas;
    private int Score => Table.Single(each => each.isPlayer).score;
    private int BotsTotal => Table.Where(each => !each.isPlayer).Sum(each => each.score);

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_is_offered_from_its_level_and_stores_its_record_in_a_fixed_form()
    {
        game.OpenQuietMenu(level: 4);
        Assert.False(Tournament.tournamentMenuBtn.IsRunning || Preferences.Has("Tournament_JSON"));

        game.OpenQuietMenu(level: 5);

        const string Bot = """\{"name":"[A-Z]+","score":\d\d,"avatarIndex":\d+,"isPlayer":false\},""";
        const string Player = """\{"name":"YOU","score":0,"avatarIndex":\d+,"isPlayer":true\}""";
        long start = Session.FirstMorning.UtcDateTime.Date.Ticks;
        Assert.Matches(
            $$"""^\{"startUtc":{{start}},"currentDayIndex":0,"participantDatas":\[({{Bot}}){9}{{Player}}\]\}$""",
            Preferences.GetText("Tournament_JSON"));
        Assert.Contains("07D 14H 59M", game.ShownTexts());
    }

    [Fact]
    public void No_bot_wears_an_agents_face()
    {
        game.OpenQuietMenu(level: 5);
        var agentFaces = Portraits.Avatars.Take(PerLaunch<Items>.Value.Agents.Length).ToList();
        var botFaces = Table.Where(each => !each.isPlayer).Select(each => Tournament.GetAvatarSprite(each.avatarIndex)).ToList();

        Assert.NotEmpty(agentFaces);
        Assert.All(botFaces, face => Assert.DoesNotContain(face, agentFaces));
    }

    [Theory]
    [InlineData("CLAIM", 100)]
    [InlineData("CLAIM x2", 200)]
    public void It_runs_seven_days_across_launches_and_missed_days_and_pays_once(string claim, int prize)
    {
        game.Store(saved => saved.SetInt(TournamentManager.PendingScoreBufferPrefsKey, 5000));
        game.OpenQuietMenu(level: 5, gold: 0);
        int botsBefore = BotsTotal;

        ComeBack(days: 3);
        Assert.Equal((3, 5000), (Tournament.tournamentState.currentDayIndex, Score));
        Assert.InRange(BotsTotal - botsBefore, 9 * 3 * 25, 9 * 3 * 99);

        ComeBack(days: 6);
        Assert.Equal(
            (0, 0, Clock.UtcNow.Date.Ticks),
            (Tournament.tournamentState.currentDayIndex, Score, Tournament.tournamentState.startUtc));

        // A whole further tournament without a point must not cost the standing that is still unclaimed.
        ComeBack(days: 7);
        Assert.Contains("#1", game.ShownTexts());
        game.Tap(game.Button(claim));
        if (prize == 200)
            game.WatchAd();
        Tournament.OnClaimBtn();
        game.RunUntil(() => Tournament.rewardClaimAnimation.amountLabel.Text == $"{prize}");

        ComeBack(days: 0);
        Assert.Equal((prize, false), (game.Gold, Tournament.rewardPanel.IsActive));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("too few")]
    [InlineData("no player")]
    [InlineData("no such day")]
    public void An_unreadable_record_starts_a_new_tournament_and_keeps_the_waiting_points(string damage)
    {
        game.OpenQuietMenu(level: 5);
        var record = JsonNode.Parse(Preferences.GetText("Tournament_JSON"))!;
        var participants = record["participantDatas"]!.AsArray();
        participants[9]!["score"] = 77;
        if (damage == "too few")
            participants.RemoveAt(0);
        participants[^1]!["isPlayer"] = damage != "no player";
        record["currentDayIndex"] = damage == "no such day" ? int.MaxValue : 2;
        game.Store(saved =>
        {
            saved.SetText("Tournament_JSON", damage == "garbage" ? "{\"startUtc\":" : record.ToJsonString());
            saved.SetInt(TournamentManager.PendingScoreBufferPrefsKey, 6);
        });

        game.OpenMenu();

        Assert.Equal((0, 6, 10), (Tournament.tournamentState.currentDayIndex, Score, Table.Count));
    }

    [Fact]
    public void The_player_loses_a_tie()
    {
        game.OpenQuietMenu(level: 5);
        TournamentManager.PlayerPendingScoreBuffer = Table[0].score;

        Tournament.AddPlayerScore();

        Assert.Equal(Table.Count(each => each.score == Score) - 1, Tournament.GetPlayerStandingInTournament());
    }

    [Fact]
    public void Waves_cleared_in_survival_reach_the_leaderboard_and_a_run_that_was_left_resumes()
    {
        game.StoreProgress(SurvivalRun.FirstLevel);
        var survival = new SurvivalRun(game, new Bot(game, Skill.Expert));

        Assert.Equal([1, 2, 3], survival.Play(waves: 3).ToList());
        Assert.Equal(6, survival.Finish());

        game.Close();
        game.OpenMenu();
        game.Tap(Tournament.tournamentMenuBtn);
        Assert.Contains("Wave 4/30", game.ShownTexts());
        game.Tap(Tournament.survivalModeBtn);
        game.RunUntil(() => GameManager.instance is not null);
        Assert.Equal(3, LevelDataHandler.instance!.CurrentMissionNumber);
    }

    [Fact]
    public void Every_post_of_every_wave_can_be_played()
    {
        game.EnterSurvival();
        var waves = LevelDataHandler.instance!.MissionDatas;
        Assert.Equal(LevelDataHandler.TotalWaves, waves.Length);
        Assert.True(game.Mission.skillManager.allSkills.Distinct().Count() >= 3);

        foreach (var wave in waves)
        {
            wave.Object.SetActive(true);
            Assert.Empty(new DataSetCheck(wave, Maps.Rooftop.Geometry).Faults());
            Assert.True(
                wave.survivalModeHelper!.allEnemyDatas.Length >= wave.survivalModeEnemyCount,
                $"{wave.Object.Name} has too few posts.");
        }
    }

    private void ComeBack(int days)
    {
        game.Close();
        game.Clock.Advance(TimeSpan.FromDays(days));
        game.OpenMenu();
        game.Run(8);
    }
}
