using System.Runtime.CompilerServices;

namespace Zuvo.Engine;

/// <summary>
/// A place in the scene tree. What is seen is a kind of node; what acts is a <see cref="Component"/> on one.
/// A new node does nothing until it hangs below a loaded scene.
/// </summary>
public partial class Node(string name = "")
{
    private List<Node> children = [];
    private List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>True while this node and all above it are active in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The node's own switch. Turning it off also ends its routines and those of all below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.OnChildrenChanged();
            RefreshLife();
        }
    }

    /// <summary>The place among the parent's children; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    internal bool IsSceneRoot { get; set; }

    /// <summary>Counts the times the node went out of play, which is how a routine learns that it is over.</summary>
    internal int Deactivations { get; private set; }

    [OverloadResolutionPriority(1)]
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this);
    }

    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put below itself.");

        var pose = keepWorldPose ? WorldMatrix : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        if (keepWorldPose)
            SetWorldPose(pose);
        Moved();
        RefreshLife();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of that name below this one, depth first.</summary>
    public Node? Find(string nodeName)
    {
        foreach (var child in children)
        {
            if ((child.Name == nodeName ? child : child.Find(nodeName)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This node and everything below it, active or not, depth first.</summary>
    public IEnumerable<Node> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    public T Attach<T>() where T : Component, new() => Attach(new T());

    /// <summary>Puts a component on this node; on a live node it wakes at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Calls <paramref name="action"/> in every frame in which this node is live.</summary>
    public Component EachFrame(Action action) => Attach(new FrameHook(action));

    /// <summary>Starts a routine at once. It ends when this node stops being live, and never starts on one that is not.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Routines.Start(this, null, steps);

    /// <summary>Takes the node and all below it out of play for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Detach();
        IsSceneRoot = false;
        var doomed = Subtree().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        RefreshLife();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.Destroy();
    }

    public virtual void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>A child was added, removed, reordered or switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    /// <summary><see cref="IsLive"/> changed. No component has been told yet, so leave the tree as it is.</summary>
    protected virtual void OnLiveChanged()
    {
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void RefreshLife()
    {
        if (IsLive == ShouldLive())
            return;

        // Flags first and every wake before any enable, so that a hook finds its neighbours ready.
        var affected = new List<Component>();
        SpreadLife(affected);
        affected.ForEach(component => component.Wake());
        affected.ForEach(component => component.Refresh());
    }

    private bool ShouldLive() => active && !IsDestroyed && (Parent?.IsLive ?? IsSceneRoot);

    private void SpreadLife(List<Component> affected)
    {
        if (IsLive == ShouldLive())
            return;
        IsLive = !IsLive;
        if (!IsLive)
            Deactivations++;
        OnLiveChanged();
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLife(affected);
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private sealed class FrameHook(Action action) : Component
    {
        protected internal override void OnFrame() => action();
    }
}
