namespace Tarnwick.Platform.Scenes;

/// <summary>
/// A named place in a tree, with components on it. A new object is inert, and can be built on any thread, until its
/// tree is put under a scene's root.
/// </summary>
public sealed class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isSceneRoot;
    private bool poseIsStale = true;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;

    /// <summary>Raised by the first move, of this object or one above it, since its pose was last read.</summary>
    internal event Action? Moved;
    internal event Action? LayerChanged;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }
    public bool IsDestroyed { get; private set; }
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Switched on, under parents that all are, in a running scene.</summary>
    public bool IsActive { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set =>
            LocalRotation = Parent is null
                ? value
                : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down the tree; exact unless a turned child is stretched unevenly.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            RefreshPose();
            return ref toWorld;
        }
    }

    /// <summary>Differs from its last reading when the object, or one above it, has been moved since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return field;
        }
        private set;
    }

    /// <summary>How often the object has become active, so that routines of an earlier spell do not resume.</summary>
    internal int Activations { get; private set; }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh(this);
        return component;
    }

    /// <summary>Makes <paramref name="child"/> the last child, with the local pose it has.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.MarkMoved();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Changes parent without moving in the world; with none, the object goes to the top of the scene.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        parent ??= Engine.Current.Scenes.Root;
        var (position, rotation, scale, parentScale) = (Position, Rotation, Scale, parent.Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        SetPose(position, rotation);
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
        parent.Add(this);
    }

    /// <summary>Moves this object among its siblings; the interface draws later ones on top.</summary>
    public void MoveToIndex(int index)
    {
        if (Parent?.children.Remove(this) == true)
            Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void KeepAcrossScenes() => MoveUnder(Engine.Current.Scenes.Kept);

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Ends this object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Destroy();
        DestroyChildren();
        Parent?.children.Remove(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal void Forget(Component component) => components.Remove(component);

    internal void BecomeSceneRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActive)
            return;

        // The whole tree changes state before any component hears of it, so each sees the others as they will be.
        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Refresh(component.Owner);
    }

    private bool ShouldBeActive => IsOn && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActive)
            return;
        IsActive = !IsActive;
        if (IsActive)
            Activations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void MarkMoved()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!poseIsStale)
            return;
        poseIsStale = false;
        PoseVersion++;
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is null)
            return;
        toWorld *= Parent.ToWorld;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
