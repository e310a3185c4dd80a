using System.Text.Json;

namespace Tarnwick.Platform.Input;

/// <summary>Action maps and control schemes, read from JSON.</summary>
public sealed class ActionSet
{
    public required string Name { get; init; }
    public required List<ActionMap> Maps { get; init; }
    public required List<ControlScheme> ControlSchemes { get; init; }

    /// <summary>When set, only the bindings that match it are heard.</summary>
    public Binding? Mask
    {
        get;
        set
        {
            field = value;
            Bind();
        }
    }

    /// <summary>When set, only these devices, such as "&lt;Keyboard&gt;", are heard.</summary>
    public IReadOnlyList<string>? Devices
    {
        get;
        set
        {
            field = value;
            Bind();
        }
    }

    public static ActionSet FromJson(string json)
    {
        var set =
            JsonSerializer.Deserialize<ActionSet>(json, JsonSerializerOptions.Web)
            ?? throw new JsonException("The text holds no actions.");
        set.Bind();
        return set;
    }

    public ActionMap Require(string map) =>
        Maps.Find(candidate => candidate.Name == map)
        ?? throw new KeyNotFoundException($"\"{Name}\" has no action map \"{map}\".");

    private void Bind()
    {
        foreach (var map in Maps)
            map.Actions.ForEach(action => action.Bind(map.Bindings, Allows));
    }

    private bool Allows(Binding binding) =>
        (Mask is null || binding.Matches(Mask)) && Devices?.Contains(binding.Device) != false;
}
