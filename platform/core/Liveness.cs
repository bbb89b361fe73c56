namespace Rookfall.Platform;

public static class Liveness
{
    extension<T>(T? component) where T : Component
    {
        /// <summary>The component, or null once it is destroyed.</summary>
        public T? IfAlive => component is { IsDestroyed: false } ? component : null;
    }

    extension(SceneObject? sceneObject)
    {
        /// <summary>The object, or null once it is destroyed.</summary>
        public SceneObject? IfAlive => sceneObject is { IsDestroyed: false } ? sceneObject : null;
    }
}
