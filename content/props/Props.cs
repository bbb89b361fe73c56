namespace Rookfall.Content;

/// <summary>The things of a mission that fly, burst or are shot at. They are models with colliders: the mission adds the rules.</summary>
public static partial class Props
{
    private static SceneObject Shown(string name, Mesh mesh, Transform? parent)
    {
        var shown = new SceneObject(name, parent);
        shown.Add(new MeshRenderer { Mesh = mesh });
        return shown;
    }

    /// <summary>Repeats a motion for as long as the object is active. It is given its phase in degrees.</summary>
    private static ClipPlayer Repeat(SceneObject owner, float seconds, Action<float> show) =>
        owner.Add(new ClipPlayer { Clip = new(seconds, progress => show(360 * progress)) { Loops = true }, PlaysOnEnable = true });
}
