/*
 * Sets up the wall slots where tables are built, and the table templates that bring a further slot
 * for a machine. Build makes one manager, gives it the table kinds, and registers a ghost for each
 * wall slot and a placement action for each machine type. Kind and Ghost supply the parts: a table
 * made from a template carries a ghost on its top. The meshes and the ghost material are shared by
 * whatever is built here.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The four places along the cabin's left wall, counted from the cab, and the tables that are built on them.</summary>
public static class TableSlots
{
    public const int Count = 4;

    private static readonly Material ghostly = Material.Glass with { Tint = new(0.55f, 1, 0.75f, 0.5f), Glow = 0.7f };
    private static readonly Mesh corners = FittingModels.TableSlot().ToMesh();
    private static readonly Mesh plain = TableModels.Plain().ToMesh();
    private static readonly Mesh withDrawer = TableModels.WithDrawer().ToMesh();
    private static readonly Mesh pedestal = TableModels.Pedestal().ToMesh();
    /// <summary>
    /// Painted white all over, so that the ghost carries none of the table's own colours.
    /// </summary>
    private static readonly Mesh tableGhost = TableModels.Plain().Painted((_, _, _) => Color.White).ToMesh();
    private static readonly Mesh machineGhost = TableModels.MachineGhost().ToMesh();

    public static SceneObject Build()
    {
        var manager = new TablePlaceholderManager
        {
            tableConfigs =
            [
                Kind(MachineType.Table, plain),
                Kind(MachineType.DefaultTable, withDrawer),
                Kind(MachineType.SingleTable, pedestal),
            ],
        };
        manager.OnItemRemoved += () => StoryCues.Fire(Moment.MachineRemoved);

        var slots = new SceneObject("Table slots").With(manager);
        for (var order = 0; order < Count; order++)
        {
            // The same number goes to the ghost's component here and to the manager's entry below,
            // and the two must agree.
            var ghost = Ghost(new TablePlaceholder { orderNumber = order }, tableGhost, height: 0.7f);
            var place = new SceneObject($"Slot {order}").With(VanFittings.Indoors(corners));
            // Slots run towards -Z at steps of 0.97, which puts them at 1.47, 0.5, -0.47 and
            // -1.44. The quarter turn sets a slot's own X axis along the wall.
            slots.Add(place.At(new(-0.92f, Hull.Floor, 1.47f - order * 0.97f), yaw: -90)).Add(ghost);
            manager.placeholders.Add(new() { orderNumber = order, tablePlaceholderObject = ghost });
        }
        // Covers every machine type, tables included, so a new enum member gets its action and cue
        // without a change here.
        foreach (var kind in Enum.GetValues<MachineType>())
        {
            var action = new PlacementObjectiveAction { machineType = kind };
            manager.placementObjectiveActions.Add(action);
            slots.Add(new StoryCue(Moment.Built(kind), action.WhenPlaced));
        }
        return slots;
    }

    private static TableTypeConfig Kind(MachineType kind, Mesh model) =>
        new()
        {
            tableTypeName = kind,
            tableTemplate = new(() =>
            {
                // Made inside the template, so each table has its own occupant and its own ghost.
                // The ghost is marked as part of a table and gets no order number here, unlike
                // those along the wall.
                var table = TableItem.Furnish($"{kind}", new Table(), model);
                var top = Ghost(new TablePlaceholder { IsPartOfTable = true }, machineGhost, height: 0.3f);
                table.Add(top.At(Vector3.Up * TableModels.Height));
                return table;
            }),
        };

    /// <summary>
    /// The trigger box is 0.92 wide along the wall. With 0.97 between slots, neighbours stay 0.05
    /// apart, so widening the box past that would make them overlap.
    /// </summary>
    private static SceneObject Ghost(TablePlaceholder slot, Mesh shape, float height) =>
        new("Free slot")
        {
            Layer = Layers.Slot,
            Components =
            [
                new MeshView(shape) { material = ghostly, castsShadow = false },
                VanSolids.Box(new(-0.46f, -0.05f, -0.33f), new(0.46f, height, 0.33f), trigger: true),
                new Outline(),
                slot,
            ],
        };
}
