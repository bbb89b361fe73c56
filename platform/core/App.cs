namespace Rookfall.Platform;

/// <summary>The running launch, as the application that a player has opened.</summary>
public static class App
{
    public const string Name = "Rookfall";

    /// <summary>The name by which a store and the system know the application.</summary>
    public const string Identifier = "org.example.rookfall";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The rate that the game asks for. It is only a wish: frames are a sixtieth of a second whatever it says.</summary>
    public static int TargetFrameRate
    {
        get => PerLaunch<Wishes>.Value.TargetFrameRate;
        set => PerLaunch<Wishes>.Value.TargetFrameRate = value;
    }

    /// <summary>Whether the screen is asked not to sleep. A window keeps it awake whatever this says.</summary>
    public static bool KeepsScreenOn
    {
        get => PerLaunch<Wishes>.Value.KeepsScreenOn;
        set => PerLaunch<Wishes>.Value.KeepsScreenOn = value;
    }

    /// <summary>Replaces every scene with the one of this index, at the end of the frame.</summary>
    public static void LoadScene(int index) => World.Current.Scenes.Load(index);

    /// <summary>Adds the scene of this index to those that are loaded, at the end of the frame.</summary>
    public static void AddScene(int index) => World.Current.Scenes.Add(index);

    public static T Service<T>() where T : class => World.Current.Service<T>();

    public static void Quit() => World.Current.RequestQuit();

    private sealed class Wishes
    {
        public int TargetFrameRate = FrameClock.FramesPerSecond;
        public bool KeepsScreenOn;
    }
}

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>A window has no notch and no rounded corners, so all of it is safe.</summary>
    public static Rect SafeArea => Bounds;
}
