/*
 * Passes every call on to the scene list of the world that is current at that moment, and keeps no
 * state of its own.
 */
namespace Zuvo.Engine;

/// <summary>The current world's <see cref="SceneList"/>.</summary>
public static class Scenes
{
    /// <summary>
    /// Add and remove a handler while the same world is current, since each goes to that world's
    /// list.
    /// </summary>
    public static event Action<string> Loaded
    {
        add => List.Loaded += value;
        remove => List.Loaded -= value;
    }

    public static event Action<string> Unloaded
    {
        add => List.Unloaded += value;
        remove => List.Unloaded -= value;
    }

    public static Node Lasting => List.Lasting;
    public static Node? Active => List.Active;

    private static SceneList List => World.Current.Scenes;

    public static void Define(string name, Action<Node> build) => List.Define(name, build);

    /// <inheritdoc cref="SceneList.Define(string, Func{Node, System.Collections.IEnumerable})"/>
    public static void Define(string name, Func<Node, System.Collections.IEnumerable> build) => List.Define(name, build);

    public static bool IsDefined(string name) => List.IsDefined(name);

    public static bool IsLoaded(string name) => List.IsLoaded(name);

    public static Node? Find(string name) => List.Find(name);

    /// <summary>
    /// Only queues the change, so Find and Active still show the old scenes until the list next
    /// advances.
    /// </summary>
    public static Pending Load(string name) => List.Load(name);

    public static Pending LoadBeside(string name) => List.LoadBeside(name);

    public static Pending Unload(string name) => List.Unload(name);

    /// <summary>
    /// Takes effect at once, unlike a load; a name that is not loaded leaves the active scene as it
    /// was.
    /// </summary>
    public static void Activate(string name) => List.Activate(name);
}
