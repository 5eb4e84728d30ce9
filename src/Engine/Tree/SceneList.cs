namespace Zuvo.Engine;

/// <summary>A world's scenes. Loads and unloads take effect on the next frame, in the order asked; names ignore case.</summary>
public sealed class SceneList
{
    private readonly Dictionary<string, (string Name, Action<Node> Build)> definitions = new(StringComparer.OrdinalIgnoreCase);
    private readonly Queue<(Action Change, Pending Done)> queued = new();
    private readonly List<Node> roots;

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
    public void Define(string name, Action<Node> build) => definitions[name] = (name, build);

    public bool IsDefined(string name) => definitions.ContainsKey(name);

    public bool IsLoaded(string name) => Find(name) is not null;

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
        for (var count = queued.Count; count > 0; count--)
        {
            var (change, done) = queued.Dequeue();
            Log.Guard(change);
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
        definition.Build(root);
        roots.Add(root);
        Active ??= root;
        root.IsSceneRoot = true;
        root.RefreshLife();
        Log.Guard(Loaded, root.Name);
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
