using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Rookfall.Platform.Services;

namespace Rookfall.Playtest;

/// <summary>A game under a manual clock and pointer, as tests, bots and tours drive it. It needs no window.</summary>
public partial class Session : IDisposable
{
    /// <summary>A Monday morning, so that what depends on the date is the same in every run.</summary>
    public static readonly DateTimeOffset FirstMorning = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(FrameClock.FrameSeconds);

    private readonly Launch launch;
    private readonly bool ownsDirectory;

    /// <param name="seed">Decides everything that is random.</param>
    /// <param name="dataDirectory">Without one, a temporary directory is made, and removed at the end.</param>
    /// <param name="adjust">Changes the game's own launch, for example to give it other scenes.</param>
    public Session(int seed = 1, string? dataDirectory = null, Func<Launch, Launch>? adjust = null)
    {
        ownsDirectory = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("rookfall-").FullName;
        launch = GameScenes.Launch(DataDirectory, seed, Clock) with { IsRepeatable = true };
        launch = adjust?.Invoke(launch) ?? launch;
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame; a window can draw it.</summary>
    public event Action? Stepped;

    public string DataDirectory { get; }

    public FakeTimeProvider Clock { get; } = new(FirstMorning);

    /// <summary>The exceptions that the game's callbacks have let out or that it has reported as errors, over all launches.</summary>
    public ConcurrentQueue<Exception> Exceptions { get; } = new();

    public bool IsOpen => OpenWorld is not null;

    /// <summary>The running launch. The game is opened on first use, so files may be put into <see cref="DataDirectory"/> before.</summary>
    public World World => OpenWorld ??= Open();

    /// <summary>Frames run over all launches, those under an ad included.</summary>
    public long Frames { get; private set; }

    private World? OpenWorld { get; set; }

    /// <summary>Writes into the saved state of the closed game.</summary>
    public void Store(Action<PreferenceStore> change)
    {
        Close();
        using var empty = new World(launch with { ProvideServices = null });
        change(empty.Preferences);
    }

    public virtual void Step()
    {
        Stepping?.Invoke();
        Clock.Advance(FrameLength);
        World.Step();
        Frames++;
        Stepped?.Invoke();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Step();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(double seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until a condition holds, and says whether it did in time.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        World.MakeCurrent();
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }

        return true;
    }

    /// <exception cref="TimeoutException">The condition did not come true in time.</exception>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Still waiting after {seconds} s for: {description}");
    }

    /// <summary>Leaves the app, as minimising the window does, and comes back later. The window loses focus and lets go of a press.</summary>
    public void LeaveFor(TimeSpan away)
    {
        World.SetFocus(false);
        World.Input.Release(World.Input.Position);
        World.SetAppPaused(true);
        Clock.Advance(away);
        World.SetAppPaused(false);
        World.SetFocus(true);
    }

    /// <summary>Closes the game and opens it again, some time later.</summary>
    public void Relaunch(TimeSpan later = default)
    {
        Close();
        Clock.Advance(later);
        Step();
    }

    public void Close()
    {
        OpenWorld?.Dispose();
        OpenWorld = null;
    }

    /// <summary>Every component of a type in the loaded scenes, active or not.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => World.Scenes.FindAll<T>();

    /// <summary>The one component of a type in the loaded scenes.</summary>
    public T Find<T>() where T : class => FindAll<T>().Single();

    public void Dispose()
    {
        Close();
        if (ownsDirectory && Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);
    }

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * FrameClock.FramesPerSecond);

    private World Open()
    {
        var world = new World(launch);
        world.Log.ExceptionLogged += Exceptions.Enqueue;
        world.Find<EventLog>()?.Recorded += NoteIfError;
        return world;
    }
}
