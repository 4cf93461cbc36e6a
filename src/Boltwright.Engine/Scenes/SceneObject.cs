namespace Boltwright.Engine;

/// <summary>
/// A node of the scene tree: a name, a pose, children and components. An object that belongs to no world is a model: nothing on
/// it runs, it may be built on any thread, and <see cref="World.Instantiate"/> makes live copies of it.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31. Cameras and ray casts choose objects by it; children do not inherit it.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A root object with this set survives a change of scene.</summary>
    public bool KeepAcrossScenes { get; set; }

    public World? World { get; private set; }

    public SceneObject? Parent { get; private set; }

    public ListView<SceneObject> Children => new(children);

    public ListView<Component> Components => new(components);

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. An inactive object hides everything under it without changing their switches.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveInHierarchy { get; private set; } = true;

    public MeshRenderer? Renderer { get; private set; }

    public BoxCollider? Collider { get; private set; }

    /// <summary>Attaches a component. On a live object its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Renderer ??= component as MeshRenderer;
        Collider ??= component as BoxCollider;
        if (component is Behaviour behaviour)
            World?.Begin(behaviour);
        return component;
    }

    /// <summary>Attaches a component and gives back the object, for building models in one expression.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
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

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The descendant at a path of names such as "Buttons/Yes", active or not.</summary>
    public SceneObject? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Name} has no child {path}.");

    /// <summary>Everything below this object, each before its own children.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>
    /// Moves the object under another, or to the root. It keeps its local pose unless told to keep its pose in the world.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false, int? siblingIndex = null)
    {
        if (IsDestroyed)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        if (parent is null)
            World?.AddRoot(this);
        else
            parent.children.Insert(Math.Min(siblingIndex ?? int.MaxValue, parent.children.Count), this);

        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));

        RefreshActivity();
        if (World is null && parent?.World is { } world)
            world.Adopt(this);
    }

    /// <summary>A deep copy that belongs to no world. Meshes and materials are shared with the original.</summary>
    public SceneObject Clone()
    {
        var copy = new SceneObject(Name)
        {
            Layer = Layer,
            Tag = Tag,
            IsActive = IsActive,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        foreach (var component in components)
            copy.Add(component.Copy());
        foreach (var child in children)
            child.Clone().SetParent(copy);
        return copy;
    }

    /// <summary>Removes the object and everything under it at once. Their tasks end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        IsActiveInHierarchy = false;
        while (children.Count > 0)
            children[^1].Destroy();
        foreach (var component in components)
            component.Retire();
        receivers = null;
        Detach();
    }

    public override string ToString() => Name;

    internal void EnterWorld(World world, List<Behaviour> behaviours)
    {
        World = world;
        foreach (var component in components)
        {
            if (component is Behaviour behaviour)
                behaviours.Add(behaviour);
        }

        foreach (var child in children)
            child.EnterWorld(world, behaviours);
    }

    private void Detach()
    {
        if (Parent is null)
            World?.RemoveRoot(this);
        else
            Parent.children.Remove(this);
        Parent = null;
    }

    private void RefreshActivity()
    {
        var isActive = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = isActive;
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        for (var i = 0; isActive && World is not null && i < components.Count; i++)
            (components[i] as Behaviour)?.Call(LifeCycleCall.Activated);
    }
}
