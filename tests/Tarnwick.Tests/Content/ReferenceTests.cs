/*
 * Gathers the names that code and scenes use and checks that what they point to exists, is unique
 * or fits its use. Strings come from two sources: Literals reads those compiled into the
 * assemblies, and StringsIn walks the fields of live objects, which also finds names put together
 * at run time. The other tests query the loaded scenes and the managers' instances directly.
 * Several first assert that a known name was found, because an empty harvest would pass the checks
 * that follow.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Tarnwick.Tests;

/// <summary>Texts, icons and markers are named by strings, which no compiler checks.</summary>
public sealed class ReferenceTests : GameTest
{
    /// <summary>
    /// Matches a whole string only: "UI.Splash.Summit.Title" passes, while a fragment such as
    /// "UI.Splash." does not, so joined keys must be found in the objects that hold them.
    /// </summary>
    private static readonly Regex TextKey = new(@"^(Map1|UI)(\.\w+)+$");
    /// <summary>
    /// Icon names have no shape of their own, so they are recognised by the name of the field that
    /// holds them.
    /// </summary>
    private static readonly Regex IconField = new("icon|sprite", RegexOptions.IgnoreCase);

    [Fact]
    public void Every_text_and_icon_that_the_code_or_a_scene_names_exists()
    {
        var (map, menu) = (Engine.Scenes.Root, new SceneObject());
        MenuScene.Build(menu, null);
        var held = StringsIn(map, menu, SaveManager.Instance!.Owner.Parent!).Distinct().ToList();
        Assembly[] code = [typeof(GameManager).Assembly, typeof(TarnwickGame).Assembly];

        // Stays a lazy query, so each use below reads the assemblies again.
        var keys = held.Select(found => found.Value)
            .Concat(code.SelectMany(Literals))
            .Where(text => TextKey.IsMatch(text));
        // One written in the code, one put together for a screen, and one put together inside a template.
        Assert.Superset(
            new HashSet<string> { "Map1.Checkpoint.Saved", "UI.Splash.Summit.Title", "Map1.Crop.Fruit" },
            keys.ToHashSet()
        );
        Assert.Empty(keys.Except(LocalTable.Texts.Keys));

        var icons = held.Where(found => IconField.IsMatch(found.Field))
            .Select(found => $"Icons/{found.Value}")
            .ToList();
        Assert.Contains("Icons/card-towers", icons);
        // Icons are resources embedded in the game's assembly, named with the "Icons/" prefix
        // added above.
        Assert.Empty(icons.Except(typeof(TarnwickGame).Assembly.GetManifestResourceNames()));
    }

    [Fact]
    public void Every_marker_is_placed_once_and_every_id_in_the_map_is_unique()
    {
        var (scenes, objectives) = (Engine.Scenes, SaveManager.Instance!.allKnownObjectives);
        var placed = scenes.FindAll<ClueIndicatorTarget>().ConvertAll(marker => marker.indicatorKey);
        var steps = objectives.OfType<SideObjective>().SelectMany(errand => errand.subTasks);
        var named = objectives
            .Select(objective => objective!.indicatorKey)
            .Concat(steps.Select(step => step.indicatorKey));
        // Checked one way only: a marker may be placed that no objective names.
        Assert.Empty(named.Except([.. placed, ""]));
        Assert.Distinct(placed);

        // The steps of all side objectives are pooled, so two errands may not share a description
        // key either.
        Assert.Distinct(steps.Select(step => step.descLocKey));
        Assert.Distinct(scenes.FindAll<CampFire>().Select(fire => fire.campfireId));
        Assert.Distinct(CollectablesSpawner.Instance!.collectableCollections.Select(items => items.uniqueId));
        Assert.Distinct(
            CollectablesHolderManager.Instance!.collectablesHolderCollections.Select(group => group.uniqueId)
        );
        Assert.Distinct(CheckpointManager.Instance!.checkpoints.Select(checkpoint => checkpoint.checkpointName));
    }

    [Fact]
    public void Only_the_van_s_wheel_wears_the_steering_wheel_and_each_place_to_drive_to_wears_a_road_sign()
    {
        // Maps each marker's key to its badge's icon; Single throws unless the badge holds exactly
        // one picture. Below, a trigger counts only if the van's tag is its sole tag, and a step
        // is found by its key, not its place in the list. Keys without a marker view are dropped,
        // as a lookup gives them an empty group.
        var icons = Engine
            .Scenes.FindAll<MarkerView>()
            .ToLookup(
                view => view.Owner.Require<ClueIndicatorTarget>().indicatorKey,
                view => view.badge.Owner.AllBelow<Picture>().Single().Icon
            );
        // What the van's arrival achieves: the steps it advances, and the goal it completes last, unless that goal's
        // marker rides on the van.
        var driven = Engine
            .Scenes.FindAll<TriggerObjective>()
            .Where(trigger => trigger.triggerTags is [Tags.CamperVan])
            .SelectMany(trigger =>
                trigger
                    .advanceSubTasks.Select(step =>
                        step.sideObjective!.subTasks.Find(task => task.key == step.subTaskIndex)!.indicatorKey
                    )
                    .Concat(trigger.completeObjectives.TakeLast(1).Select(goal => goal.indicatorKey))
            )
            .Where(key => icons.Contains(key) && !key.StartsWith("Van.", StringComparison.Ordinal))
            .Distinct()
            .ToList();

        Assert.Contains("Sawmill.Cut.Reach", driven);
        // The key stands on both sides so that a failure tells which marker has the wrong icon.
        Assert.All(driven, key => Assert.Equal((key, Markers.DriveHere), (key, icons[key].Single())));
        Assert.Equal(
            [VanMarker.Wheel],
            icons.Where(marker => marker.Contains("steering")).Select(marker => marker.Key)
        );
    }

    [Fact]
    public void A_later_start_holds_a_state_for_every_log_of_the_roadblocks_it_names()
    {
        // ToDictionary throws if two roadblocks share an id, and the indexer below throws if a
        // record names a roadblock that the map lacks.
        var logs = Engine
            .Scenes.FindAll<Roadblock>()
            .ToDictionary(block => block.RoadblockId, block => block.LogStates);
        var records = CheckpointManager
            .Instance!.checkpoints.SelectMany(checkpoint => checkpoint.defaultGameState?.roadblocks ?? [])
            .ToList();
        Assert.NotEmpty(records);
        Assert.All(records, record => Assert.Equal(logs[record.roadblockId].Count, record.logStates.Count));
    }

    [Fact]
    public void Every_tag_that_a_trigger_waits_for_is_one_that_something_can_carry()
    {
        var awaited = Engine
            .Scenes.FindAll<TriggerObjective>()
            .SelectMany(trigger => trigger.triggerTags)
            .Concat(Engine.Scenes.FindAll<CollectablesSpawnTrigger>().SelectMany(trigger => trigger.triggerTags))
            .Distinct()
            .ToList();
        Assert.NotEmpty(awaited);
        Assert.All(awaited, tag => Assert.True(Tags.IsDefined(tag), tag));
    }

    private static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Walks the metadata heap of string literals. Offset 0 is the heap's reserved empty entry,
        // so the walk begins at 1 and ends at the nil handle.
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            yield return metadata.GetUserString(at);
    }

    /// <summary>Every string that the game's objects hold, with its field's name, down into whatever their templates make.</summary>
    private static IEnumerable<(string Field, string Value)> StringsIn(params object[] roots)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Compares by identity, so cycles such as parent and child end, and distinct objects that
        // call themselves equal are both visited.
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<(string Field, object? Value)>(roots.Select(root => ("", (object?)root)));
        while (open.TryPop(out var next))
        {
            if (next.Value is string { Length: > 0 } text)
                yield return (next.Field, text);
            // Strings have been reported by now and have nothing to open. Value types, meshes, the
            // engine and string tables are not entered, so strings inside them are not reported.
            if (
                next.Value is null or string or ValueType or Mesh or Tarnwick.Platform.Engine or StringTable
                || !seen.Add(next.Value)
            )
                continue;
            // A template is built so that strings made inside it turn up too. Items of a
            // collection keep its field's name, so a list of icons still matches IconField.
            if (next.Value is Template template)
                open.Push(("", template.Build()));
            else if (next.Value is IEnumerable<object?> items)
                items.ToList().ForEach(item => open.Push((next.Field, item)));
            // DeclaredOnly gives one type's fields at a time, so the loop climbs the base types to
            // reach their private fields. It stops at the first type outside the Tarnwick
            // namespaces.
            for (
                var type = next.Value.GetType();
                type?.Namespace?.StartsWith("Tarnwick", StringComparison.Ordinal) == true;
                type = type.BaseType
            )
                Array.ForEach(type.GetFields(Own), field => open.Push((field.Name, field.GetValue(next.Value))));
        }
    }
}
