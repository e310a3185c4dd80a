namespace Tarnwick.Game.Core;

/// <summary>The story's hooks for what is made from templates, like the van and its machines, by the moment's name.</summary>
public sealed class StoryCues(IReadOnlyDictionary<string, ObjectiveHooks> hooksByMoment) : Component
{
    private readonly IReadOnlyDictionary<string, ObjectiveHooks> hooksByMoment = hooksByMoment;

    /// <summary>For a moment whose owner has no hook lists: bind this to its event.</summary>
    public static void Fire(string moment) => HooksFor(moment)?.Fire();

    internal static ObjectiveHooks? HooksFor(string moment) =>
        Instances.Get<StoryCues>()?.hooksByMoment.GetValueOrDefault(moment);

    protected override void OnComeUp() => Instances.Set(this);
}
