/// <summary>One outfit: a body shows one piece from each list.</summary>
public struct BodyVariants()
{
    private const float HatMass = 10;
    private const float HatImpulse = 10;

    public SceneObject[] Body = [];
    public SceneObject[] Glasses = [];
    public SceneObject[] Hats = [];
    public SceneObject[] Masks = [];
    public AIWeaponTypes[] WeaponTypes = [];

    /// <summary>The hat being worn, if it can be knocked off.</summary>
    public SceneObject? HatToTakeOff;

    /// <summary>
    /// Draws a new piece from each list when switched on, so calling it twice with true can change
    /// the outfit.
    /// </summary>
    public void SetActive(bool Value)
    {
        ObjectActivator(Body, Value, IsToTakeOff: false);
        ObjectActivator(Glasses, Value, IsToTakeOff: false);
        ObjectActivator(Hats, Value, IsToTakeOff: true);
        ObjectActivator(Masks, Value, IsToTakeOff: false);
    }

    public void ObjectActivator(SceneObject[] ObjectsData, bool Value, bool IsToTakeOff)
    {
        // Hiding the whole list first keeps a second call from leaving two pieces on show.
        foreach (var piece in ObjectsData)
            piece.SetActive(false);
        if (!Value || ObjectsData.Length == 0)
            return;

        var shown = Rng.Pick(ObjectsData);
        shown.SetActive(true);
        // Only a hat with a collider can be dropped as a loose object; without one HatToTakeOff is
        // left as it was.
        if (IsToTakeOff && shown.Get<Collider>() is not null)
            HatToTakeOff = shown;
    }

    public readonly AIWeaponTypes SelectWeapon() => Rng.Pick(WeaponTypes);

    public void TakeOffHat()
    {
        // An impulse of 10 on a mass of 10 sends the hat up at 1 unit per second. Clearing the
        // field afterwards makes a second call do nothing.
        if (HatToTakeOff is not null)
            LooseProp.Drop(HatToTakeOff, new RigidBody { Mass = HatMass }).AddImpulse(Vector3.Up * HatImpulse);
        HatToTakeOff = null;
    }
}

public struct BodyShowPresets
{
    public BodyVariants BodyVariantData;

    /// <summary>
    /// Writes HatToTakeOff inside the struct, so it must be called on the stored preset; on a copy
    /// the choice would be lost.
    /// </summary>
    public void SetActive(bool Value) => BodyVariantData.SetActive(Value);

    public readonly AIWeaponTypes SelectWeapon() => BodyVariantData.SelectWeapon();
}
