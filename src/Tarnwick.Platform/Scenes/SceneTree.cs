namespace Tarnwick.Platform.Scenes;

/// <summary>Searches up and down a tree of scene objects. Inactive objects are always included.</summary>
public static class SceneTree
{
    extension(SceneObject from)
    {
        /// <summary>A component that the object's template is known to have.</summary>
        public T Require<T>()
            where T : class =>
            from.Get<T>() ?? throw new InvalidOperationException($"{from.Path} has no {typeof(T).Name}.");

        /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
        public T? GetAbove<T>()
            where T : class => from.Get<T>() ?? from.Parent?.GetAbove<T>();

        /// <summary>The first <typeparamref name="T"/> on this object or below it.</summary>
        public T? GetBelow<T>()
            where T : class
        {
            var found = from.Get<T>();
            for (var i = 0; found is null && i < from.Children.Count; i++)
                found = from.Children[i].GetBelow<T>();
            return found;
        }

        /// <summary>A component that this tree is known to hold.</summary>
        public T RequireBelow<T>()
            where T : class =>
            from.GetBelow<T>() ?? throw new InvalidOperationException($"{from.Path} holds no {typeof(T).Name}.");

        /// <summary>Every <typeparamref name="T"/> on this object and below it, in hierarchy order.</summary>
        public List<T> AllBelow<T>()
            where T : class
        {
            List<T> found = [];
            Collect(from, found);
            return found;
        }

        /// <summary>This object and everything below it, in hierarchy order.</summary>
        public IEnumerable<SceneObject> Tree() => from.Children.SelectMany(child => child.Tree()).Prepend(from);

        /// <summary>The object of that name that this tree is known to hold.</summary>
        public SceneObject Find(string name) =>
            from.Tree().FirstOrDefault(candidate => candidate.Name == name)
            ?? throw new InvalidOperationException($"{from.Path} holds no \"{name}\".");

        public bool IsUnder(SceneObject ancestor) => from == ancestor || from.Parent?.IsUnder(ancestor) == true;

        public void SetLayerOfTree(int layer)
        {
            foreach (var member in from.Tree())
                member.Layer = layer;
        }

        /// <summary>Adds components and gives the object back, for building in one expression.</summary>
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                from.Add(component);
            return from;
        }

        /// <summary>Sets the local position and heading and gives the object back.</summary>
        public SceneObject At(Vector3 position, float yaw = 0)
        {
            from.LocalPosition = position;
            from.LocalRotation = Quaternion.Euler(0, yaw, 0);
            return from;
        }
    }

    /// <summary>Whichever of the two lies closer to a point.</summary>
    public static SceneObject Nearer(Vector3 to, SceneObject one, SceneObject? other) =>
        other is null || Vector3.DistanceSquared(one.Position, to) < Vector3.DistanceSquared(other.Position, to)
            ? one
            : other;

    private static void Collect<T>(SceneObject from, List<T> found)
    {
        for (var i = 0; i < from.Components.Count; i++)
        {
            if (from.Components[i] is T match)
                found.Add(match);
        }
        for (var i = 0; i < from.Children.Count; i++)
            Collect(from.Children[i], found);
    }
}
