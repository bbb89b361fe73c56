internal static class LooseProp
{
    /// <summary>Takes a gun or a hat off its wearer and leaves it to gravity.</summary>
    public static RigidBody Drop(SceneObject prop, RigidBody body)
    {
        prop.Transform.SetParent(null);
        prop.Get<Collider>()?.Enabled = true;
        return prop.Add(body);
    }
}
