/*
 * Collects the names and tallies that show how far a run got. The monkey calls Look after each
 * frame, which compares the game with what it saw the frame before, and Watch hooks the events
 * that polling could miss. Both feed the same sets, so repeats cost nothing, and ToJson writes
 * them out at the end. Midway is also read while playing: the monkey fumbles more often while it
 * is set.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Playtest;

/// <summary>What the monkey got into, since a clean run that reached nothing proves nothing.</summary>
public sealed class Reached(Bot bot)
{
    private readonly SortedDictionary<string, SortedSet<string>> kinds = [];
    private readonly SortedDictionary<string, int> counts = [];
    private InteractionController? watched;
    private DayNightChangeUI? sleep;
    private Modal? lastScreen;
    /// <summary>
    /// Set by the hold event that Watch hooks, and read by Look on the following frames.
    /// </summary>
    private bool isHolding;

    /// <summary>The passing state that the player is in the middle of, if any.</summary>
    public string? Midway { get; private set; }

    public void Add(string kind, string name)
    {
        kinds.TryAdd(kind, []);
        kinds[kind].Add(name);
    }

    public void Count(string what) => counts[what] = counts.GetValueOrDefault(what) + 1;

    /// <summary>
    /// Kinds and counts become properties of one object, so a kind and a count must not share a
    /// name.
    /// </summary>
    public JsonObject ToJson() =>
        new([
            .. kinds.Select(kind => Field(kind.Key, new JsonArray([.. kind.Value.Select(name => (JsonNode)name)]))),
            .. counts.Select(count => Field(count.Key, count.Value)),
        ]);

    public void Look()
    {
        // The var pattern always matches and only names the screen. Midway still has the last
        // frame's value here, which tells what the new screen opened over, so it may be cleared
        // only afterwards.
        if (bot.Engine.Ui.TopModal is var screen && screen != lastScreen && screen is not null)
        {
            Add("screens", screen.Owner.Name);
            Add("screens over", lastScreen is { IsRunning: true } ? "a screen" : Midway ?? "play");
        }
        (lastScreen, Midway) = (screen, null);
        if (!bot.IsInGame || InteractionController.Instance is not { } controller)
            return;
        // Hooks each controller once, when it first turns up; hooking on every frame would pile up
        // handlers.
        if (controller != watched)
            Watch(controller);

        // The first match wins, so a hold hides a seat change. Driving while the player's own
        // object is still on, or the door still open, means that getting in or out is not
        // finished.
        Midway =
            isHolding ? "a hold"
            : bot.IsDriving && (bot.Player.Owner.IsOn || bot.Van.IsDriverDoorOpen) ? "a seat change"
            : sleep?.panelParent?.IsOn == true ? "sleep"
            : null;
        if (Midway is not null)
            Add("states", Midway);
        if (bot.Player.IsOnLadder)
            Add("states", "a ladder");
        var van = bot.Van.Owner.Position;
        // The valley's road is measured against only when the van is not past the valley's end.
        if (van.Z > Valley.Ground.End.Z)
            Add("states", "the endless road");
        else if (bot.IsDriving && Math.Abs(Valley.Road.Nearest(van).Aside) > 3 * Road.HalfWidth)
            Add("states", "off the road");
    }

    /// <summary>
    /// Turns "control checks" into "control_checks".
    /// </summary>
    private static KeyValuePair<string, JsonNode?> Field(string name, JsonNode value) =>
        new(name.Replace(' ', '_'), value);

    /// <summary>
    /// Clears isHolding, since the previous controller may have gone in the middle of a hold
    /// without reporting progress 0.
    /// </summary>
    private void Watch(InteractionController controller)
    {
        (watched, isHolding, sleep) = (controller, false, bot.Engine.Scenes.Find<DayNightChangeUI>());
        controller.OnHoldToInteract += progress => isHolding = progress > 0;
        controller.OnInteracted += (_, _) => Add("acted on", controller.GetInteractableObject()?.GetType().Name ?? "-");
        foreach (var mode in controller.Owner.Components.OfType<Interaction>())
            mode.OnInteractionStarted += (_, _) => Add("modes", $"{mode.InteractionType}");
        GameManager.Instance?.OnGameEnded += reason => Add("endings", $"{reason}");
    }
}
