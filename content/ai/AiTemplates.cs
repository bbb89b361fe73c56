/*
 * Holds one lasting template for each kind of AI character, which MissionCast passes to the
 * spawner. Each runs Build, which makes the root object, gives the script its nav agent, speeds
 * and sounds, and puts the script on the root. Enemies and bosses then get their ravens, and
 * enemies their perk effects too. Those steps must follow Build, because they hang children from
 * the script's object.
 */
namespace Rookfall.Content;

/// <summary>The four kinds of AI character, ready for the spawner.</summary>
public static class AiTemplates
{
    private const float WalkSpeed = 1.3f;
    private const float RunSpeed = 4.6f;

    public static Template<EnemyAi> Enemy { get; } = new(() =>
    {
        // The variants are read inside the delegate, so each enemy that is built gets a list of
        // its own.
        var enemy = Build(new EnemyAi { Varients = AiBodies.Enemies }, "Enemy", RunSpeed, Sounds.HurtCries, Sounds.DeathCries);
        RavenFlock.AddTo(enemy);
        AddPerkEffects(enemy);
        return enemy;
    });

    // The rules add half to his speed.
    public static Template<BossAi> Boss { get; } = new(() =>
    {
        var boss = Build(new BossAi { Varients = AiBodies.Bosses }, "Boss", RunSpeed, Sounds.BossHurtCries, [Sounds.BossDeathCry]);
        RavenFlock.AddTo(boss);
        return boss;
    });

    /// <summary>Slow enough to be followed through a scope.</summary>
    public static float VipRunSpeed => 3;

    public static Template<VipAi> Vip { get; } =
        new(() => Build(new VipAi { Varients = AiBodies.Vips }, "VIP", VipRunSpeed, Sounds.HurtCries, Sounds.DeathCries));

    public static Template<CivilianAi> Civilian { get; } =
        new(() => Build(new CivilianAi { Varients = AiBodies.Civilians }, "Civilian", 3.6f, Sounds.CivilianCries, Sounds.CivilianCries));

    /// <summary>
    /// The script arrives with its variants set and is added to the root last, when its agent,
    /// speeds and sounds are in place. Rolling uses the run speed, so a VIP walks at 1.3 and both
    /// runs and rolls at 3.
    /// </summary>
    private static T Build<T>(T ai, string name, float runSpeed, IReadOnlyList<AudioClip> hurt, IReadOnlyList<AudioClip> death)
        where T : AiScriptBase
    {
        var root = new SceneObject(name) { Layer = Layers.Character };
        ai.myNavAgent = root.Add<NavAgent>();
        (ai.Normal_MoveSpeed, ai.Run_MoveSpeed, ai.Roll_MoveSpeed) = (WalkSpeed, runSpeed, runSpeed);
        (ai.AudioSourcePrefab, ai.HurtSounds, ai.DeathSounds) = (WorldSounds.Template, [.. hurt], [.. death]);
        return root.Add(ai);
    }

    private static void AddPerkEffects(EnemyAi enemy)
    {
        // Heard puts the sound on the effect's own object and returns that object, so sound and
        // effect are switched together. Fire and lightning loop, while the freezing sound plays
        // once.
        enemy.FireEffectSpawn = Effects.Fire(enemy.Transform).Heard(Sounds.Burning, loops: true);
        enemy.LightingEffectSpawn = Effects.Lightning(enemy.Transform).Heard(Sounds.Arcing, loops: true);
        enemy.IceEffectSpawnParent = enemy.Object;
        enemy.IceEffectSpawn = Effects.IceBlock(enemy.Transform).Heard(Sounds.Freezing);
        // The ice block must carry an Animator for this lookup.
        enemy.IceEffectAnim = enemy.IceEffectSpawn.Require<Animator>();

        // Slow enough for the flames to be seen doing their work.
        enemy.FireEffectLerpDelay = 0.45f;
        enemy.LightingEffectLerpDelay = 0.5f;
    }
}
