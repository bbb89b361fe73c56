/*
 * Turns a kind and a number into a CharacterModel, choosing the outfit from Cast and the layer,
 * choreography and bone count for its use. Enemies, bosses, VIPs and civilians share Ai, which
 * also fits a ragdoll. Agents and showcase figures have none, so their Ragdoll list stays empty.
 */
namespace Rookfall.Content;

/// <summary>Builds the game's people.</summary>
public static class Characters
{
    public const int AgentCount = 6;
    /// <summary>
    /// AiBodies builds every index below these counts, so Cast needs at least as many outfits of
    /// each kind.
    /// </summary>
    public const int EnemyCount = 12;
    public const int BossCount = 8;
    public const int VipCount = 3;
    public const int CivilianCount = 4;

    public static CharacterModel Agent(int index, Transform? parent = null)
    {
        var model = new CharacterModel(Cast.Agents[index], parent, Layers.Player, Choreography.ForAgent(), Skeleton.Count);
        foreach (string parameter in (string[])["cover_direction", "cover_height", "weapon_type"])
            model.Animator.SetFloat(parameter, 1);
        return model;
    }

    /// <summary>An agent who poses for a menu, with the right hand raised for a pistol.</summary>
    public static CharacterModel Showcase(int index, Transform? parent = null)
    {
        // One bone more than the skin uses: Overhead, from which the constructor hangs the marker.
        // Only a playing agent has the goals beyond it.
        var model = new CharacterModel(Cast.Agents[index], parent, Layers.Showcase, Choreography.ForShowcase(), Skeleton.SkinnedCount + 1);
        model.Animator.UsesRealTime = true;
        return model;
    }

    /// <summary>7 is the gunslinger, and 9 to 11 are dressed for long grass.</summary>
    public static CharacterModel Enemy(int index, Transform? parent = null) => Ai(Cast.Enemies[index], parent, isArmed: true);

    public static CharacterModel Boss(int index, Transform? parent = null) => Ai(Cast.Bosses[index], parent, isArmed: true);

    public static CharacterModel Vip(int index, Transform? parent = null) => Ai(Cast.Vips[index], parent, isArmed: false);

    public static CharacterModel Civilian(int index, Transform? parent = null) => Ai(Cast.Civilians[index], parent, isArmed: false);

    private static CharacterModel Ai(Outfit outfit, Transform? parent, bool isArmed)
    {
        var model = new CharacterModel(outfit, parent, Layers.Character, Choreography.ForAi(isArmed), Skeleton.SkinnedCount + 1);
        // The ragdoll needs finished bones, so it comes after the constructor, which has by then
        // already run the Dresser. Code called from there still sees an empty list.
        model.Ragdoll = Ragdoll.Fit(model.Bones, outfit.Physique);
        return model;
    }
}
