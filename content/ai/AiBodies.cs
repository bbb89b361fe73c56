/*
 * Turns character models into lists of body templates, which AiTemplates gives to the AI scripts
 * as their Varients. Variants wraps the building of each numbered look in a delegate. Fit puts the
 * body script, the hit boxes and the IK on the model's root, and Preset joins each outfit to the
 * guns of that body. The four lists are computed properties, so each read makes new templates.
 */
namespace Rookfall.Content;

/// <summary>Makes the characters' models into bodies that can be dressed, armed, shot and dropped.</summary>
internal static class AiBodies
{
    public static Template<AIBodyHelperScript>[] Enemies =>
        Variants(Characters.EnemyCount, Characters.Enemy, Armoury.OfEnemy, Overhead.Enemy);

    public static Template<AIBodyHelperScript>[] Bosses =>
        Variants(Characters.BossCount, Characters.Boss, Armoury.OfBoss, Overhead.Boss);

    /// <summary>
    /// The empty gun list reaches every preset, so a VIP's body names no weapon type.
    /// </summary>
    public static Template<AIBodyHelperScript>[] Vips =>
        Variants(Characters.VipCount, Characters.Vip, _ => [], Overhead.Vip);

    public static Template<AIBodyHelperScript>[] Civilians =>
        Variants(Characters.CivilianCount, Characters.Civilian, _ => [], overhead: null);

    private static Template<AIBodyHelperScript>[] Variants(
        int count, Func<int, Transform?, CharacterModel> build, Func<int, AIWeaponTypes[]> guns, Overhead? overhead) =>
        [.. Enumerable.Range(0, count)
            .Select(index => new Template<AIBodyHelperScript>(() => Fit(build(index, null), guns(index), overhead)))];

    private static AIBodyHelperScript Fit(CharacterModel model, AIWeaponTypes[] guns, Overhead? overhead)
    {
        // Hit boxes and body parts both come from model.Ragdoll in its order, hips first, so the
        // same index means the same part in both lists. The head is the part whose transform is
        // the head bone itself.
        var body = model.Root.Add(new AIBodyHelperScript
        {
            myAnimator = model.Animator,
            RightHandPos = model.RightHand,
            LeftHandPos_For2HandedEnemyOnly = model.LeftHand,
            SpineForPerkEffect = model[Bone.Spine],
            myBodyParts = model.Ragdoll,
            myBodyPartsHitBoxs =
                [.. model.Ragdoll.Select(part => part.Object.Add(new AiHitBox { IsHead = part.Transform == model[Bone.Head] }))],
            IkScript = model.Root.Add(new AiIK { _Animator = model.Animator }),
            AllBodyShowPresets = [.. model.Presets.Select(look => Preset(look, guns))],
        });
        model.Animator.OnEvent(CharacterModel.FootstepEvent, body.CreateRunnerSound);
        // Without a bar, as for civilians, the model's bare marker socket serves as the suspicion
        // icon. Otherwise AddTo must set one.
        if (overhead is null)
            body.SupsiciousIcon = model.Marker.Object;
        else
            overhead.AddTo(body, model.Marker);
        return body;
    }

    private static BodyShowPresets Preset(OutfitPreset look, AIWeaponTypes[] guns) => new()
    {
        BodyVariantData = new() { Body = look.Body, Glasses = look.Glasses, Hats = look.Hats, Masks = look.Masks, WeaponTypes = guns },
    };
}
