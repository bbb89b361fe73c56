/*
 * Checks what may carry over from one launch of the game to the next, and that random draws depend
 * on the seed alone. The first test changes several kinds of state and relaunches, the second
 * searches the game's assemblies by reflection for static fields that could outlive a launch, and
 * the third compares sequences drawn in separate games.
 */
using System.Reflection;

namespace Rookfall.Tests;

public sealed class LaunchTests
{
    [Fact]
    public void A_second_launch_keeps_only_what_is_on_disk()
    {
        using var game = TestGame.Empty();
        Preferences.SetInt("kept", 7);
        PerLaunch<List<string>>.Value.Add("forgotten");
        var kept = SingleInstance<Camera>.Value = new SceneObject("Camera").Add<Camera>();
        // Kept objects outlive scene loads, so this shows that a relaunch ends even those.
        kept.Object.KeepAcrossScenes();
        Time.Scale = 0;

        game.Relaunch();

        Assert.Equal(7, Preferences.GetInt("kept"));
        Assert.Empty(PerLaunch<List<string>>.Value);
        Assert.Null(SingleInstance<Camera>.Value);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Nothing_keeps_state_in_a_static_field()
    {
        // Types whose instances can change. A readonly static field of such a type still carries
        // state over, so readonly alone does not clear it.
        Type[] changeable = [typeof(Component), typeof(SceneObject), typeof(DataAsset), typeof(Material), typeof(SeededRandom)];
        // A field offends when it can be reassigned or holds a changeable type. Arrays are judged
        // by their elements, so a static readonly Material[] is reported. Constants, thread-static
        // fields, World and types whose names start with '<' are passed over.
        var offenders =
            from assembly in new[] { "Rookfall.Platform", "Rookfall.Game", "Rookfall.Content" }
            from type in Assembly.Load(assembly).GetTypes()
            where !type.Name.StartsWith('<') && type != typeof(World)
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            let held = field.FieldType.GetElementType() ?? field.FieldType
            where !field.IsInitOnly || changeable.Any(held.IsAssignableTo)
            select $"{type}.{field.Name}";

        Assert.Empty(offenders.ToList());
    }

    [Fact]
    public void The_seed_decides_the_draws_and_visual_ones_do_not_disturb_them()
    {
        Assert.Equal(Draws(seed: 5, visualDraws: 0), Draws(seed: 5, visualDraws: 3));
        Assert.NotEqual(Draws(seed: 5, visualDraws: 0), Draws(seed: 6, visualDraws: 0));
        // The upper end is exclusive: Range(3, 5) gives 3 and 4. The seed is fixed, so whether
        // both turn up in 50 draws does not vary between runs.
        Assert.Equal([3, 4], Draws(seed: 5, visualDraws: 0).Distinct().Order());

        static List<int> Draws(int seed, int visualDraws)
        {
            using var game = new TestGame(seed);
            // Rng is called without naming a world, so this game's world has to be the current one
            // before the first draw.
            game.World.MakeCurrent();
            for (int i = 0; i < visualDraws; i++)
                _ = Rng.Visual.Fraction;
            return [.. Enumerable.Range(0, 50).Select(_ => Rng.Range(3, 5))];
        }
    }
}
