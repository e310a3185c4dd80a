namespace Tarnwick.Platform.Scenes;

/// <summary>Keeps returned copies of templates, switched off, and hands them out again.</summary>
public sealed class Pool
{
    private readonly Engine engine;
    private readonly Dictionary<Template, Stack<SceneObject>> resting = [];
    private readonly Dictionary<SceneObject, Loan> loans = [];

    internal Pool(Engine engine) => this.engine = engine;

    /// <summary>A copy at a world pose, at the top of the scene.</summary>
    public SceneObject Take(Template template, Vector3 position, Quaternion rotation)
    {
        var taken = Fetch(template, engine.Scenes.Root);
        taken.SetPose(position, rotation);
        taken.IsOn = true;
        return taken;
    }

    /// <summary>A copy under <paramref name="parent"/> with the template's own local pose.</summary>
    public SceneObject Take(Template template, SceneObject parent)
    {
        var taken = Fetch(template, parent);
        taken.IsOn = true;
        return taken;
    }

    /// <summary>Puts a copy to rest. An object that the pool never made is only switched off.</summary>
    public void Return(SceneObject returned)
    {
        if (returned.IsDestroyed)
            return;
        returned.IsOn = false;
        if (!loans.TryGetValue(returned, out var loan) || loan.IsResting)
            return;
        loan.IsResting = true;
        returned.CancelTweens();
        engine.Scenes.Root.Add(returned);
        resting[loan.Template].Push(returned);
    }

    public void Return(SceneObject returned, float afterSeconds) =>
        returned.After(afterSeconds, () => Return(returned));

    internal void ForgetDestroyed()
    {
        resting.Values.ToList().ForEach(stack => stack.Clear());
        foreach (var gone in loans.Keys.Where(lent => lent.IsDestroyed).ToList())
            loans.Remove(gone);
    }

    private SceneObject Fetch(Template template, SceneObject parent)
    {
        if (!resting.TryGetValue(template, out var stack))
            resting[template] = stack = [];

        SceneObject? copy;
        while (stack.TryPop(out copy) && copy.IsDestroyed)
            loans.Remove(copy);
        if (copy is null)
        {
            copy = template.Build();
            copy.IsOn = false;
            loans[copy] = new Loan(template, copy.LocalPosition, copy.LocalRotation, copy.LocalScale);
        }

        var loan = loans[copy];
        loan.IsResting = false;
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (loan.Position, loan.Rotation, loan.Scale);
        return parent.Add(copy);
    }

    private sealed record Loan(Template Template, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public bool IsResting { get; set; }
    }
}
