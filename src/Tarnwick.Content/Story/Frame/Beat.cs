namespace Tarnwick.Content.Story;

/// <summary>A goal, an errand or a step: something in the story that a deed of the player's achieves.</summary>
public abstract class Beat(string id)
{
    /// <summary>As in "Sawmill.GetSaw.Download". Saves hold it, and text and marker keys are made from it.</summary>
    public string Id => id;

    /// <summary>What has to happen to the objectives when it is achieved.</summary>
    public abstract ObjectiveHooks Hooks { get; }

    /// <summary>Whether the player is being asked for it now.</summary>
    public abstract bool IsAskedFor { get; }

    /// <summary>Gives an objective its id, and the texts "Map1.id.Title" and "Map1.id.Text".</summary>
    public static T Named<T>(string id, string marker)
        where T : BaseObjective, new() =>
        new()
        {
            objectiveID = id,
            objectiveTitle = English($"Map1.{id}.Title"),
            description = English($"Map1.{id}.Text"),
            titleLocKey = $"Map1.{id}.Title",
            descLocKey = $"Map1.{id}.Text",
            indicatorKey = marker,
        };

    protected static string English(string key) => LocalTable.Texts.Find(key, Locale.English) ?? "";
}
