/*
 * Plays three campaign levels and one survival wave and uses reflection to look for public fields
 * that are null although declared non-nullable. Inspect notes each find in emptyFields, a sorted
 * set shared by the runs, so a repeated fault is listed once and the test reports them together at
 * the end.
 */
using System.Reflection;

namespace Rookfall.Tests;

public sealed class SceneWiringTests
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly SortedSet<string> emptyFields = [];

    [Fact]
    public void No_scene_leaves_a_field_empty_that_its_component_needs()
    {
        foreach (int level in new[] { 9, 12, 14 })
        {
            using var game = new TestGame();
            Watch(game);
            game.OpenMenu(level);
            game.EnterMission();
            new Bot(game, Skill.Expert).PlayUntil(() => game.Mission.TotalKills > 0);
            Inspect(game);
        }

        using (var survival = new TestGame())
        {
            survival.EnterSurvival(wave: LevelDataHandler.TotalWaves);
            survival.Run(10);
            Inspect(survival);
        }

        Assert.True(emptyFields.Count == 0, string.Join('\n', emptyFields));
    }

    /// <summary>
    /// Looks again at every 120th frame, which catches components that are gone by the time of the
    /// final Inspect.
    /// </summary>
    private void Watch(TestGame game) => game.Stepped += () =>
    {
        if (game.Frames % 120 == 0)
            Inspect(game);
    };

    private void Inspect(TestGame game)
    {
        foreach (var component in game.FindAll<Component>())
            Inspect(component, component.GetType().Name);
    }

    /// <summary>
    /// Follows plain classes declared outside any namespace, so the path grows to
    /// "Component.field.inner". Components are not followed, since FindAll already brings them.
    /// </summary>
    private void Inspect(object holder, string path)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            object? value = field.GetValue(holder);
            // The declared type decides, so a field initialised with null! still counts as one
            // that must be filled.
            if (value is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                emptyFields.Add($"{path}.{field.Name}");
            else if (value is not (null or Component or DataAsset) && field.FieldType is { IsClass: true, Namespace: null, IsArray: false })
                Inspect(value, $"{path}.{field.Name}");
        }
    }
}
