namespace Zuvo.Engine;

/// <summary>
/// One running app: its scenes, time, input and preferences. The engine's static classes act on
/// <see cref="Current"/>, so several worlds can take turns in one process.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    // How many keys of WorldLocal the process has handed out: each indexes the same cell in every world.
    private static int slots;

    private readonly Dictionary<Type, object> services = [];
    private object?[] cells = [];
    private PreferenceStore? preferences;

    public World(WorldOptions options)
    {
        Clock = options.Clock;
        Frames = new FrameClock(options.Clock);
        Random = new Random(options.Seed);
        Folder = new DataFolder(options.DataFolder);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is entered on this thread.");

    /// <summary>Raised for every line written through <see cref="Log"/>.</summary>
    public event Action<LogEntry>? Logged;

    /// <summary>Set by <see cref="Quit"/>; the host ends its loop when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    public TimeProvider Clock { get; }
    public FrameClock Frames { get; }
    public DataFolder Folder { get; }
    public SceneList Scenes { get; } = new();
    public InputState Input { get; } = new();
    public ScreenState Screen { get; } = new();
    public QualitySettings Quality { get; } = new();

    /// <summary>The top node of each loaded scene, after the one that holds what outlives scenes.</summary>
    public IReadOnlyList<Node> Roots => Scenes.Roots;

    internal Random Random { get; }
    internal ComponentList Components { get; } = new();
    internal RoutineList Routines { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal PreferenceStore Preferences => preferences ??= new PreferenceStore(Folder);

    public static void Provide<T>(T service) where T : class => Current.services[typeof(T)] = service;

    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided to this world.");

    public static T? FindService<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    /// <summary>The world's one <typeparamref name="T"/>, made on first use: the place for state that would be static.</summary>
    public static T Shared<T>() where T : class, new()
    {
        if (FindService<T>() is not { } service)
            Provide(service = new T());
        return service;
    }

    public static void Quit() => Current.QuitRequested = true;

    /// <summary>Makes this the current world until the result is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>The news of a return waits for the next frame, whose unscaled length tells how long the app was away.</summary>
    public void SetPaused(bool paused)
    {
        resuming = !paused;
        if (!paused)
            return;
        using var scope = Enter();
        Components.Call(static c => c.OnAppPause(true));
        preferences?.Flush();
    }

    public void SetFocused(bool focused)
    {
        using var scope = Enter();
        Components.Call(focused ? static c => c.OnAppFocus(true) : static c => c.OnAppFocus(false));
    }

    /// <summary>An orderly exit: components are told, preferences are saved and services are closed.</summary>
    public void Dispose()
    {
        using (Enter())
        {
            Components.Call(static c => c.OnAppQuit());
            preferences?.Flush();
        }

        Abandon();
    }

    /// <summary>Ends the world as a killed process would: nobody is told and nothing more is saved.</summary>
    public void Abandon()
    {
        using var scope = Enter();
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().ToList())
            service.Dispose();
        services.Clear();
    }

    internal static int NewSlot() => Interlocked.Increment(ref slots) - 1;

    /// <summary>This world's cell of a <see cref="WorldLocal{T}"/>, made with its first value when first asked for.</summary>
    internal LocalCell<T> Cell<T>(int slot, Func<T>? start)
    {
        if (slot < cells.Length && cells[slot] is LocalCell<T> known)
            return known;
        if (slot >= cells.Length)
            Array.Resize(ref cells, Math.Max(slot + 1, cells.Length * 2));
        var cell = new LocalCell<T>();
        cells[slot] = cell;
        if (start is not null)
            cell.Value = start();
        return cell;
    }

    internal static void Write(LogEntry entry) => current?.Logged?.Invoke(entry);

    internal sealed class LocalCell<T>
    {
        public T Value = default!;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly World? previous;

        internal Scope(World world) => (previous, current) = (current, world);

        public void Dispose() => current = previous;
    }
}
