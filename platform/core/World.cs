namespace Rookfall.Platform;

/// <summary>
/// One launch of the game: its scenes, time, randomness, saved state and services. Two worlds in a process share nothing but the disk.
/// The static doors of the engine (<see cref="Time"/>, <see cref="Rng"/>, <see cref="Preferences"/> and so on) lead to
/// <see cref="Current"/>.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] private static World? current;

    private readonly List<IFrameSystem>[] systems = [.. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>())];
    private int covers;
    private bool isDisposed;

    public World(Launch launch)
    {
        Launch = launch;
        Directory.CreateDirectory(launch.DataDirectory);
        Random = new SeededRandom(launch.Seed);
        VisualRandom = Random.Fork();
        Log = new EngineLog(PathOf("game.log"), launch.Clock);
        Preferences = new PreferenceStore(new PreferenceFile(launch.DataDirectory, Log), Log);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneStack(this, launch.Scenes);

        MakeCurrent();
        launch.ProvideServices?.Invoke(this);
        Scenes.Load(0);
    }

    /// <summary>The world that this thread last made, stepped or entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Launch Launch { get; }
    public EngineLog Log { get; }
    public PreferenceStore Preferences { get; }
    public SceneStack Scenes { get; }
    public InputQueue Input { get; } = new();
    public FrameClock Time { get; } = new();
    public SeededRandom Random { get; }
    public SeededRandom VisualRandom { get; }

    /// <summary>Whether the player has left the app. The host runs no frames meanwhile.</summary>
    public bool IsAppPaused { get; private set; }

    /// <summary>Whether something of the platform, such as a full-screen ad, lies over the game and holds it still.</summary>
    public bool IsCovered => covers > 0;

    public bool IsQuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }

    /// <summary>The path of a file in the data directory.</summary>
    public string PathOf(string fileName) => Path.Combine(Launch.DataDirectory, fileName);

    /// <summary>Points this thread's static doors at this world. A service does so before it calls back on a thread of its own.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame: a sixtieth of a second of real time.</summary>
    public void Step()
    {
        MakeCurrent();
        Input.BeginFrame();
        if (!IsCovered)
            Time.Advance();

        Run(FramePhase.Services);
        Run(FramePhase.Input);
        if (!IsCovered)
            StepGame();

        Lifecycle.DestroyPending();
        Scenes.LoadPending();
        Run(FramePhase.Presentation);
        Preferences.SaveIfChanged();
    }

    public void SetAppPaused(bool isPaused)
    {
        if (isPaused == IsAppPaused)
            return;

        MakeCurrent();
        IsAppPaused = isPaused;
        Lifecycle.NotifyAppPause(isPaused);
        Preferences.SaveIfChanged();
    }

    /// <summary>Tells the game that the window has lost the player's attention to another window, or has it back.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == Input.HasFocus)
            return;

        MakeCurrent();
        Input.SetFocus(hasFocus);
        Lifecycle.NotifyAppFocus(hasFocus);
        Preferences.SaveIfChanged();
    }

    /// <summary>Holds the game still, game time and real time alike, until the matching <see cref="Uncover"/>.</summary>
    public void Cover() => covers++;

    public void Uncover() => covers = Math.Max(0, covers - 1);

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs a callback of the game. If it throws, the exception is logged and the frame goes on.</summary>
    public void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Ends the launch: the game is told that it is being closed, every object is destroyed and what has changed is saved.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        MakeCurrent();
        Lifecycle.NotifyAppQuit();
        Scenes.UnloadAll();
        DisposeShared();
        Preferences.Dispose();
        Log.Dispose();
        current = null;
    }

    private void StepGame()
    {
        Lifecycle.RunFirstFrames();
        if (Time.TakePhysicsStep())
        {
            Lifecycle.RunPhysicsStep();
            Run(FramePhase.Physics);
        }

        Lifecycle.RunFrame();
        Run(FramePhase.Navigation);
        Scheduler.Run();
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        Lifecycle.RunAfterFrame();
        Run(FramePhase.Effects);
    }

    private void Run(FramePhase phase)
    {
        var ofPhase = systems[(int)phase];
        for (int i = 0; i < ofPhase.Count; i++)
            Guard(ofPhase[i], static system => system.Run());
    }
}
