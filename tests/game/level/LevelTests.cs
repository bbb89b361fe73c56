/*
 * Checks how a level number and a mission turn into what stands on the map: the mission's data
 * set, the theme, and the waves of survival mode. Each test starts its own game, from a full
 * launch, from small hand-built scenes or from a Yard, and lets frames pass before it reads the
 * result. The results are read mostly through static instances such as LevelDataHandler.instance,
 * so a game has to be running first. BuildHandler makes the bare handler, and BuildThemedMap adds
 * two themes to it.
 */
namespace Rookfall.Tests;

public sealed class LevelTests
{
    [Fact]
    public void A_map_lays_out_only_the_selected_mission_and_spawns_what_the_catalogue_announces()
    {
        using var game = TestGame.Launch(level: 12);
        game.EnterMission();
        // Levels count from one and the list from zero, so level 12 is entry 11.
        var mission = Campaign.Missions[11];

        // Assert.Single also fails on a second match, so this proves that the sets of the other
        // missions have no spawn points.
        var laidOut = Assert.Single(LevelDataHandler.instance!.MissionDatas, set => set.EnemySpwanPoints.Length > 0);
        Assert.Equal(mission.ToString(), laidOut.Object.Name);
        Assert.Equal(MissionDataManager.instance!.CurrentMissionSet.LevelData.NumberOfTargets, Sight.Targets().Count);
        var (least, most) = mission.Difficulty.EnemyHealth;
        // InRange includes both ends, while the upper health bound is taken as exclusive, hence
        // the minus one.
        Assert.All(Yard.Enemies, enemy => Assert.InRange(enemy.MaxHealth, least, most - 1));
    }

    [Theory]
    [InlineData(72, new[] { ThemeType.FactoryOriginal })]
    [InlineData(73, new[] { ThemeType.FactoryGrassy })]
    [InlineData(96, new[] { ThemeType.FactoryGrassy })]
    [InlineData(97, new[] { ThemeType.FactoryOriginal, ThemeType.FactoryGrassy })]
    public void The_level_chooses_the_themes_light_textures_and_outfits(int level, ThemeType[] possible)
    {
        // Made outside the scene builder, so one material outlives the reloads and shows which
        // texture the latest load gave it.
        var material = new Material();
        using var game = TestGame.WithScenes(() => SplashScene.BuildProgress(), () => BuildThemedMap(material), () => { });
        game.Step();
        GameDataHandler.instance!.SetCurrentLevel(level);

        var seen = new SortedSet<ThemeType>();
        // Level 97 allows two themes, so one load proves little. With an even choice, twenty loads
        // miss one of them about twice in a million runs.
        for (int i = 0; i < 20; i++)
        {
            App.LoadScene(1);
            game.RunFrames(3);
            var handler = LevelDataHandler.instance!;
            var theme = Assert.Single(handler.levelThemeManager!.themes, each => each.directionalLight.IsRunning).data;
            Assert.Equal((handler.currentThemeType, material.MainTexture), (theme.type, theme.textures[0]));
            // Comparing two booleans checks both directions: the grassy theme must bring the
            // grassy outfits, and the original theme must not.
            Assert.Equal(theme.type == ThemeType.FactoryGrassy, handler.CurrentMissionData.EnemyVariantionSetToUse == VariantCode.Grassy);
            seen.Add(theme.type);
        }

        // The sorted set lists themes in enum order, so a case with two themes has to name them in
        // that order.
        Assert.Equal(possible, seen);
    }

    /// <summary>
    /// Wave numbers run from 0 to 29. A stored 12 is resumed, while 30, one past the end, and -1
    /// both start again at 0.
    /// </summary>
    [Theory]
    [InlineData(12, 12)]
    [InlineData(30, 0)]
    [InlineData(-1, 0)]
    public void Survival_resumes_at_the_stored_wave_and_stores_each_next(int stored, int wave)
    {
        using var game = TestGame.WithScenes(() => { }, () => { }, () => { });
        // Stored before the first step, because the handler must already stand at the resumed wave
        // right after it.
        Preferences.SetInt("Tournament_WavesCount", stored);
        new SceneObject("Catalogue")
            .Add(new MissionDataManager { CurrentMissionSet = new() { LevelData = new() { MissionIs = MissionStyleType.Survival } } });
        var handler = BuildHandler(LevelDataHandler.TotalWaves);
        game.Step();
        Assert.Equal(wave, handler.CurrentMissionNumber);

        // From wave 12 this takes 17 calls, from wave 0 it takes 29.
        while (!handler.IsLastWave)
            handler.SetNextWave();

        Assert.Equal(29, Preferences.GetInt("Tournament_WavesCount"));
        Assert.Same(handler.MissionDatas[^1], Assert.Single(handler.MissionDatas, set => set.Object.IsActive));
        Assert.Equal("No move waves!", Assert.Throws<InvalidOperationException>(handler.SetNextWave).Message);
    }

    [Fact]
    public void Waves_man_some_of_their_posts_and_leave_nothing_of_the_last_wave_behind()
    {
        using var yard = new Yard([0], style: MissionStyleType.Survival, cast: yard =>
        {
            SurvivalEnemyData[] posts =
                [.. Enumerable.Range(0, 3).Select(i => new SurvivalEnemyData(yard.AddEnemy(i), new() { EnemyVariantionSetToUse = 6 + i }))];
            // Three posts but a count of two, so a wave leaves one post empty. The variants 6, 7
            // and 8 tell afterwards which posts were used.
            yard.Set.survivalModeHelper = yard.Set.Object.Add(new SurvivalModeHelper { allEnemyDatas = posts });
            yard.Set.survivalModeEnemyCount = 2;
        });

        var variants = new SortedSet<int>();
        var leftOver = new HashSet<int>();
        for (int wave = 0; wave < 6; wave++)
        {
            yard.Game.Run(6);
            Assert.Equal(2, Yard.Enemies.Count(enemy => enemy.IsAlerted));
            foreach (var enemy in Yard.Enemies)
            {
                variants.Add(enemy.VarientInUseIndex);
                // Ice, a headshot and blood parented to the body give the clean-up something to
                // miss.
                enemy.GetDamage(
                    0, Yard.Health, IsHead: true, IsExplosiveShot: false, PerkBulletType.Ice, CanHideBody: true, IsFromBullet: true);
                LayerAndTagCheckerManager.instance!.BloodImapctSpwan(
                    enemy.DeployedBody.Object, default, Vector3.Up, true, enemy.DeployedBody.Transform);
            }

            // An empty wave clears the yard, so the transforms counted next are only what remains
            // between waves. Anything left behind would raise the count from wave to wave and put
            // a second number in leftOver.
            yard.Set.survivalModeEnemyCount = 0;
            Yard.Agent.SetupController(MissionStyleType.Survival);
            yard.Game.RunFrames(5);
            leftOver.Add(yard.Game.FindAll<Transform>().Count());
            yard.Set.survivalModeEnemyCount = 2;
            Yard.Agent.SetupController(MissionStyleType.Survival);
        }

        Assert.Equal([6, 7, 8], variants);
        Assert.Single(leftOver);
    }

    private static void BuildThemedMap(Material material)
    {
        var handler = BuildHandler(dataSets: 1);
        handler.levelThemeManager = handler.Object.Add(new LevelThemeManager
        {
            materials = [material],
            themes = [Theme(ThemeType.FactoryOriginal), Theme(ThemeType.FactoryGrassy)],
        });

        static LevelTheme Theme(ThemeType type) =>
            new(new SceneObject("Sun").Add<SunLight>(), new() { type = type, textures = [new(1, 1, () => new byte[4])] });
    }

    /// <summary>
    /// The sets start hidden, so a set found active later was shown by the handler.
    /// </summary>
    private static LevelDataHandler BuildHandler(int dataSets)
    {
        var area = new SceneObject("Area");
        return area.Add(new LevelDataHandler
        {
            myLevelArea = area,
            MissionDatas = [.. Enumerable.Range(0, dataSets).Select(_ => area.AddChild("Data set").Hidden().Add<LevelDataSet>())],
        });
    }
}
