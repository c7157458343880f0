namespace SportsGame.Engine;

/// <summary>A named thing in a scene: a transform, components and children.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    bool active = true;
    bool doomed;

    internal SceneObject(string name, SceneObject? parent)
    {
        Name = name;
        Parent = parent;
        Transform = new Transform(this);
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    /// <summary>Need not be unique.</summary>
    public string Name { get; set; }

    /// <summary>What kind of thing this is, for contacts and searches.</summary>
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras, rays and contacts filter by it. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Position, rotation and scale.</summary>
    public Transform Transform { get; }

    /// <summary>Null at the top of the scene.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>False once destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Active itself, and so are all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Hiding an object stops its components and its children's, and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    /// <summary>The place among its siblings, which orders layout and the drawing of UI.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.Get<Layout>()?.Invalidate();
        }
    }

    internal bool IsKept { get; private set; }
    internal bool IsDoomed => doomed || Parent is { IsDoomed: true };

    List<SceneObject> Siblings => Parent?.children ?? Runtime.Current.Stage.Roots;

    /// <summary>Makes a child, at this object's origin.</summary>
    public SceneObject Child(string name) => new(name, this);

    /// <summary>Adds a component of that type.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. Outside a scene's or a template's builder, it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null) throw new InvalidOperationException($"{typeof(T).Name} already has an owner.");
        component.Owner = this;
        components.Add(component);
        Runtime.Current.Lifecycle.Admit(component);
        return component;
    }

    /// <summary>Moves the object under another, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive) return;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"{Name} cannot contain itself.");
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Parent?.Get<Layout>()?.Invalidate();
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Transform.Invalidate();
        if (keepWorldPose) (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);
        Get<Element>()?.Refit(changed: true, move: !keepWorldPose);
        RefreshActive();
    }

    /// <summary>Lets this top-level object outlive scene loads.</summary>
    public SceneObject KeepAcrossLoads()
    {
        SetParent(null);
        IsKept = true;
        return this;
    }

    /// <summary>Destroys the object and its children at the end of the frame, or after so many game seconds.</summary>
    public void Destroy(float delay = 0)
    {
        doomed |= delay <= 0;
        Runtime.Current.Stage.Doom(this, delay);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        doomed = true;
        Active = false;
        for (int i = 0; i < components.Count; i++) components[i].DestroyNow();
        while (children.Count > 0) children[^1].DestroyNow();
        IsAlive = false;
        Siblings.Remove(this);
    }

    internal void Detach(Component component) => components.Remove(component);

    void RefreshActive()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        SpreadActive();
        Visit(static component => component.CreateIfDue());
        Visit(static component =>
        {
            if (!component.Owner.ActiveInHierarchy) component.StopAllRoutines();
            component.RefreshRunning();
        });
    }

    bool ShouldBeActive => active && IsAlive && (Parent?.ActiveInHierarchy ?? true);

    void SpreadActive()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in children) child.SpreadActive();
    }

    // By index: the visitor runs game code, which may add components and children.
    internal void Visit(Action<Component> visitor)
    {
        for (int i = 0; i < components.Count; i++) visitor(components[i]);
        for (int i = 0; i < children.Count; i++) children[i].Visit(visitor);
    }
}
