using System.Collections;

namespace Zuvo.Engine;

/// <summary>
/// A world's scenes. Loads and unloads take effect on the next frame, in the order asked, or, for a scene built in steps,
/// once its last step has run; names ignore case.
/// </summary>
public sealed class SceneList
{
    /// <summary>The frames for which a scene waits for its art to be readied before it wakes without.</summary>
    private const int MostFramesToReady = 120;

    private readonly Dictionary<string, (string Name, Func<Node, IEnumerable?> Build)> definitions = new(StringComparer.OrdinalIgnoreCase);
    private readonly Queue<(Action Change, Pending Done)> queued = new();
    private readonly List<Node> roots;
    private Building? building;

    internal SceneList()
    {
        Lasting = new Node("Lasting") { IsSceneRoot = true };
        Lasting.RefreshLife();
        roots = [Lasting];
    }

    /// <summary>Raised with the scene's name when all of it has woken, before any first frame.</summary>
    public event Action<string>? Loaded;

    public event Action<string>? Unloaded;

    /// <summary>The parent of nodes that survive a switch of scenes.</summary>
    public Node Lasting { get; }

    /// <summary>The root of the active scene, whose name is the scene's.</summary>
    public Node? Active { get; private set; }

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Says how a scene is made: <paramref name="build"/> fills its root, and nothing wakes until it returns.</summary>
    public void Define(string name, Action<Node> build) => definitions[name] = (name, InOneStep(build));

    /// <summary>
    /// Says how a scene is made over several frames, so that no frame holds all the work: each item that
    /// <paramref name="build"/> yields ends one frame's share. Nothing of the scene is drawn or wakes until the last share
    /// has run and the renderer, if the world has one, has readied the scene's art (<see cref="IScenePreparer"/>).
    /// Changes asked for meanwhile wait their turn.
    /// </summary>
    public void Define(string name, Func<Node, IEnumerable> build) => definitions[name] = (name, build);

    public bool IsDefined(string name) => definitions.ContainsKey(name);

    /// <summary>Whether the scene is loaded, or is being built in steps and so will be without another load.</summary>
    public bool IsLoaded(string name) =>
        Find(name) is not null || string.Equals(building?.Root.Name, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>The root of a loaded scene.</summary>
    public Node? Find(string name)
    {
        for (var i = 1; i < roots.Count; i++)
        {
            if (string.Equals(roots[i].Name, name, StringComparison.OrdinalIgnoreCase))
                return roots[i];
        }

        return null;
    }

    /// <summary>Replaces every loaded scene with this one.</summary>
    public Pending Load(string name) => Queue(() =>
    {
        roots.Skip(1).ToList().ForEach(Close);
        Open(name);
    });

    /// <summary>Loads a scene beside those that are there.</summary>
    public Pending LoadBeside(string name) => Queue(() => Open(name));

    public Pending Unload(string name) => Queue(() =>
    {
        if (Find(name) is { } root)
            Close(root);
    });

    public void Activate(string name) => Active = Find(name) ?? Active;

    internal void Advance()
    {
        var count = queued.Count;
        if (building is not null && !GoOnBuilding())
            return;

        for (; count > 0; count--)
        {
            var (change, done) = queued.Dequeue();
            Log.Guard(change);
            if (building is not null)
            {
                // A scene that takes several frames to build is done when it has woken; what comes after it waits.
                building.Done = done;
                return;
            }

            done.Finish();
        }
    }

    private Pending Queue(Action change)
    {
        var done = new Pending();
        queued.Enqueue((change, done));
        return done;
    }

    private void Open(string name)
    {
        if (!definitions.TryGetValue(name, out var definition))
            throw new InvalidOperationException($"No scene is named '{name}'.");
        var root = new Node(definition.Name);
        var steps = definition.Build(root)?.GetEnumerator();
        if (steps?.MoveNext() == true)
            building = new Building(root, steps);
        else
            Wake(root);
    }

    /// <summary>
    /// Runs the next share of the scene being built, or readies its art, and wakes it once all is done; false while it is
    /// not. The scene wakes in a frame of its own, which neither builds nor readies: its first frame has only its own
    /// work, such as the pages that it opens, and the pictures that those bring.
    /// </summary>
    private bool GoOnBuilding()
    {
        var scene = building!;
        if (!scene.Built)
        {
            try
            {
                scene.Built = !scene.Steps.MoveNext();
            }
            catch (Exception exception)
            {
                // A step that fails leaves the scene unfinished: it is dropped, as a scene whose build throws is.
                Log.Error(exception);
                building = null;
                scene.Done?.Finish();
                return true;
            }

            return false;
        }

        if (!scene.Ready)
        {
            scene.Ready = IsReady(scene);
            return false;
        }

        building = null;
        Wake(scene.Root);
        scene.Done?.Finish();
        return true;
    }

    // A renderer that is slow to ready the art is not waited for without end; the scene then draws it as it comes.
    private static bool IsReady(Building scene) =>
        World.FindService<IScenePreparer>() is not { } preparer || ++scene.FramesReadying > MostFramesToReady
        || preparer.Prepare(scene.Root);

    private static Func<Node, IEnumerable?> InOneStep(Action<Node> build) => root =>
    {
        build(root);
        return null;
    };

    private void Wake(Node root)
    {
        roots.Add(root);
        Active ??= root;
        root.IsSceneRoot = true;
        root.RefreshLife();
        Log.Guard(Loaded, root.Name);
    }

    private sealed class Building(Node root, IEnumerator steps)
    {
        public Node Root => root;
        public IEnumerator Steps => steps;
        public Pending? Done { get; set; }
        public bool Built { get; set; }
        public bool Ready { get; set; }
        public int FramesReadying { get; set; }
    }

    private void Close(Node root)
    {
        roots.Remove(root);
        if (Active == root)
            Active = roots.ElementAtOrDefault(1);
        root.Destroy();
        Log.Guard(Unloaded, root.Name);
    }
}
