namespace Rookfall.Playtest;

/// <summary>Dresses and arms people for stages that run without the game's rules.</summary>
internal static class Extras
{
    public static CharacterModel Dress(CharacterModel person, int preset = 0)
    {
        var look = person.Presets[preset];
        person.Root.Add(new SkinBodyPartHandler { Glasses = look.Glasses, Hats = look.Hats, Masks = look.Masks }).SetSkinByIndex();
        return person;
    }

    /// <summary>With a long gun in both hands.</summary>
    public static CharacterModel Armed(CharacterModel person, int gun = 0)
    {
        var held = Guns.Ai[gun].Build(person.RightHand);
        person.Root.Add(new AiIK { _Animator = person.Animator, LeftHandObj = held.LeftHandGrip });
        return person;
    }

    public static CharacterModel Posing(int agent)
    {
        var person = Characters.Showcase(agent);
        Guns.Pistols[agent].Build(person.RightHand);
        return person;
    }
}
