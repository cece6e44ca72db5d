using System.Runtime.InteropServices;

namespace Ringhold.Engine;

/// <summary>A node of the scene tree: a place in the world that carries components and children.</summary>
public partial class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; masks select it by the bit of that number.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. It is only live while all its ancestors are switched on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshLife();
        }
    } = true;

    public bool IsLive { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The tweens that end with this object.</summary>
    internal List<Tween>? OwnTweens { get; set; }

    /// <summary>False for the interface, which is drawn by its own rules and not through the camera.</summary>
    internal virtual bool IsInWorld => true;

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);

    internal Component[] Visuals { get; private set; } = [];

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        if (component is IVisual)
            Visuals = [.. Visuals, component];
        if (IsInScene)
        {
            component.Wake();
            component.FollowObject();
        }

        return component;
    }

    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject AddChild(string childName) => AddChild(new SceneObject(childName));

    /// <summary>
    /// Makes this the parent's last child. An object wakes when it first comes under one in the scene.
    /// </summary>
    public void SetParent(SceneObject parent, bool keepWorldPosition = false)
    {
        var position = Position;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPosition)
            Position = position;

        if (parent.IsInScene && !IsInScene)
            EnterScene();
        else
            RefreshLife();
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    public SceneObject? FindChild(string childName)
    {
        foreach (var child in children)
        {
            if (child.Name == childName)
                return child;
        }

        return null;
    }

    public SceneObject Child(string childName) =>
        FindChild(childName) ?? throw new InvalidOperationException($"{Name} has no child named {childName}.");

    /// <summary>This object and everything below it, each parent before its children.</summary>
    public IEnumerable<SceneObject> Subtree() => children.SelectMany(child => child.Subtree()).Prepend(this);

    /// <summary>Ends it and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Active = false;
        IsDestroyed = true;
        while (children.Count > 0)
            children[^1].Destroy();
        foreach (var component in components)
            component.Destroy();
        Tweens.Kill(this);
        Detach();
        IsInScene = false;
    }

    public override string ToString() => Name;

    internal void EnterScene()
    {
        MarkInScene();
        Wake();
        NotifyComponents();
    }

    private void Detach()
    {
        var siblings = Parent?.children ?? Scene.RootList;
        // From the back, because that is where a parent being destroyed takes its children from.
        var index = siblings.LastIndexOf(this);
        if (index >= 0)
            siblings.RemoveAt(index);
        Parent = null;
    }

    private bool ShouldLive => IsInScene && Active && !IsDestroyed && (Parent?.IsLive ?? true);

    private void MarkInScene()
    {
        IsInScene = true;
        IsLive = ShouldLive;
        foreach (var child in children)
            child.MarkInScene();
    }

    private void Wake()
    {
        // Over a copy, because a waking component may add, move or destroy objects.
        foreach (var child in children.ToArray())
            child.Wake();
        for (var i = 0; i < components.Count; i++)
            components[i].Wake();
    }

    private void RefreshLife()
    {
        if (IsLive == ShouldLive)
            return;
        MarkInScene();
        NotifyComponents();
    }

    private void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].FollowObject();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyComponents();
    }
}
