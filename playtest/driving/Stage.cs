namespace Rookfall.Playtest;

/// <summary>Sessions, one after another, in a real window. Their frames are not drawn unless asked for.</summary>
public class Stage(PlaytestRun run, GameWindow window) : IDisposable
{
    public static readonly PixelSize UsualSize = new(Screen.Width / 2, Screen.Height / 2);

    private Session? session;
    private Camera? ownCamera;

    /// <summary>The session that was opened last.</summary>
    public Session Session => session ?? throw new InvalidOperationException("Open the game or a scene first.");

    protected GameWindow Window => window;

    /// <summary>A new session of the whole game. It has run no frame, so a saved state may still be stored.</summary>
    public virtual Session OpenGame(Func<Launch, Launch>? adjust = null)
    {
        CloseSession();
        return session = run.NewSession(adjust, NextSaveDirectory());
    }

    /// <summary>A new session of one scene made for the occasion, loaded and one frame old.</summary>
    public Session OpenScene(Action build)
    {
        OpenGame(launch => launch with { Scenes = [new("Stage", build)] }).RunFrames(2);
        return Session;
    }

    /// <summary>Aims a camera of the stage's own, which is made on first use.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var camera = ownCamera = ownCamera.IfAlive ?? new SceneObject("Stage camera").Add<Camera>();
        camera.Transform.SetPose(from, Quaternion.Facing(at - from));
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Does some work; if it throws, the command fails but goes on.</summary>
    public void Attempt(string name, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            run.Fail($"{name}: {exception}");
        }
    }

    public void Dispose() => CloseSession();

    /// <summary>Where the next game is saved; null for the run's own directory, or a temporary one.</summary>
    protected virtual string? NextSaveDirectory() => null;

    private void CloseSession()
    {
        if (session is null)
            return;

        session.Dispose();
        run.FailOnExceptions(session);
        session = null;
    }
}
