namespace Orvel.Utilities;

/// <summary>Marks the object that holds a development scene's tools.</summary>
public sealed class DevSceneTools : Component;
