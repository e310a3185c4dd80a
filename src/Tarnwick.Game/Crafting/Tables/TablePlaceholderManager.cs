/*
 * Stands tables on numbered floor slots and machines on those tables, with each slot's data as the
 * record of what is there. Both spawn methods use Raise to make the object and hide its marker,
 * then write the slot, then call Settle for effects and objectives. Dismantle undoes this by
 * destroying the object and showing the marker again. A machine needs the marker that its table
 * brought along, and a table can go only once its machine is gone. Loading replays the spawns
 * without effects or objectives.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>The van's building slots. Each takes a table, and each table a machine; they come off in the reverse order.</summary>
public sealed class TablePlaceholderManager : Component
{
    private const float RiseDepth = 0.2f;
    private const float RiseSeconds = 0.3f;

    /// <summary>How far from a slot's middle the player is clear of its table. The aisle lies towards the slot's -Z.</summary>
    private const float Clearance = 0.72f;

    public List<TablePlaceholderData> placeholders = [];
    public List<TableTypeConfig> tableConfigs = [];
    public List<PlacementObjectiveAction> placementObjectiveActions = [];

    public event Action? OnItemRemoved;

    public static TablePlaceholderManager? Instance => Instances.Get<TablePlaceholderManager>();

    public TablePlaceholderData? GetPlaceholderData(int order) => placeholders.Find(slot => slot.orderNumber == order);

    /// <summary>Where a machine stands in the van, or else the middle of the slots that it could be built on.</summary>
    public Vector3? PlaceOf(MachineType machine)
    {
        foreach (var slot in placeholders)
        {
            if (slot.machineType == machine)
                return slot.spawnedItem?.Position;
        }
        return placeholders[1].tablePlaceholderObject.Position;
    }

    public bool CanRemoveTable(int orderNo) => GetPlaceholderData(orderNo) is { spawnedItem: null };

    /// <summary>
    /// An unknown slot, a slot that has a table and a kind without a config are turned away before
    /// the player or the marker is touched.
    /// </summary>
    public void SpawnTable(MachineType typeName, int order, bool isFromLoad)
    {
        if (GetPlaceholderData(order) is not { spawnedTable: null } slot)
            return;
        if (tableConfigs.Find(entry => entry.tableTypeName == typeName) is not { } config)
            return;

        StepAsideFrom(slot.tablePlaceholderObject);
        var table = Raise(
            config.tableTemplate,
            slot.tablePlaceholderObject,
            config.positionOffset,
            config.rotationOffset
        );
        // A table with no TablePlaceholder below it is still built, but its slot gets no marker,
        // so SpawnMachineItem will refuse it.
        var top = table.GetBelow<TablePlaceholder>();
        top?.orderNumber = order;
        (slot.spawnedTable, slot.tableTypeName, slot.tableItemPlaceholderObject) = (table, typeName, top?.Owner);
        // The slot is written first, so objectives fired from here already find the table in it.
        Settle(table, typeName, order, isFromLoad);
    }

    public void SpawnMachineItem(MachineType machineTypeToPlace, int order, bool isFromLoad)
    {
        // The marker is set only by SpawnTable, so this also turns away a slot that has no table.
        if (GetPlaceholderData(order) is not { spawnedItem: null, tableItemPlaceholderObject: { } top } slot)
            return;
        var config = UnlockMachines.Instance?.GetMachineUnlockData(machineTypeToPlace)?.config;
        if (config?.itemTemplate is not { } template)
            return;

        var item = Raise(template, top, config.positionOffset, config.rotationOffset);
        (slot.spawnedItem, slot.itemName, slot.machineType) = (item, config.itemName, machineTypeToPlace);
        Settle(item, machineTypeToPlace, order, isFromLoad);
    }

    /// <summary>Takes away the slot's machine, or its table if it has none.</summary>
    public void RemoveItemsByHeirarchy(int order)
    {
        if (GetPlaceholderData(order) is { spawnedItem: { } item } slot)
            RemoveItem(slot, item);
        else
            RemoveTable(order);
    }

    public void RemoveTable(int order)
    {
        if (GetPlaceholderData(order) is not { spawnedTable: { } table } slot)
            return;
        if (slot.spawnedItem is not null)
        {
            Log.Warning("Cannot remove table: item is still placed on it.");
            return;
        }
        // The machine's marker was found below the table, so the slot lets go of both together. A
        // marker kept here would let SpawnMachineItem build on a table that is gone.
        Dismantle(table, slot.tablePlaceholderObject);
        (slot.spawnedTable, slot.tableItemPlaceholderObject, slot.tableTypeName) = (
            null,
            null,
            MachineType.DefaultTable
        );
    }

    public void TriggerPlacementObjectives(MachineType placedMachineType) =>
        placementObjectiveActions.Find(action => action.machineType == placedMachineType)?.WhenPlaced.Fire();

    public List<TablePlaceholderSaveData> GetTableSaveData() =>
        placeholders
            .FindAll(slot => slot.spawnedTable is not null)
            .ConvertAll(slot => new TablePlaceholderSaveData
            {
                orderNumber = slot.orderNumber,
                tableType = $"{slot.tableTypeName}",
                machineType = slot.spawnedItem is null ? "" : $"{slot.machineType}",
                pot = slot.spawnedItem?.Get<MachineCultivation>()?.SaveData,
            });

    /// <summary>What already stands on a slot stays.</summary>
    public void ApplyTableSaveData(List<TablePlaceholderSaveData>? saved)
    {
        // The order within a record matters: the table brings the marker that the machine needs,
        // and the machine must stand before its crop can be put back. A null list counts as empty.
        foreach (var record in saved ?? [])
        {
            if (KindNamed(record.tableType) is { } table)
                SpawnTable(table, record.orderNumber, isFromLoad: true);
            if (KindNamed(record.machineType) is { } machine)
                SpawnMachineItem(machine, record.orderNumber, isFromLoad: true);
            if (record.pot is { } crop)
                GetPlaceholderData(record.orderNumber)?.spawnedItem?.Get<MachineCultivation>()?.ApplySavedState(crop);
        }
    }

    protected override void OnComeUp() => Instances.Set(this);

    /// <summary>
    /// Only an exact name counts. Enum.Parse alone would throw on an unknown name and accept a
    /// number such as "7"; here both give null, and the caller skips them.
    /// </summary>
    private static MachineType? KindNamed(string name) =>
        Enum.GetNames<MachineType>().Contains(name) ? Enum.Parse<MachineType>(name) : null;

    /// <summary>Between a new table and the wall there is no way out, so whoever stands there is moved into the aisle.</summary>
    private static void StepAsideFrom(SceneObject marker)
    {
        if (PlayerController.Instance?.Owner is not { IsActive: true } player)
            return;
        // Measured from the marker, so the test turns with the slot. Feet at (0.1, 0, 0.2) lie
        // within all three ranges and go to (0.1, 0, -0.72); at X 0.8 the player stays put.
        var feet = marker.PointToLocal(player.Position);
        if (feet is { X: > -Clearance and < Clearance, Y: > -0.3f and < 1, Z: > -Clearance and < 0.4f })
            player.Position = marker.PointToWorld(feet with { Z = -Clearance });
    }

    /// <summary>Makes a thing in its marker's place, where it hops up from below.</summary>
    private static SceneObject Raise(Template template, SceneObject marker, Vector3 offset, Vector3 turn)
    {
        var made = template.Create(marker.Position, marker.Rotation);
        made.MoveUnder(marker.Parent);
        made.LocalAngles += turn;
        marker.IsOn = false;

        // The offset counts in the parent's axes, as the object has already moved under it. The
        // start is written at once, so the object does not wait at its end place for the first
        // step. Without AnimationUtility the rise is straight: at t = 0.5 it is 0.1 below its end.
        var end = made.LocalPosition + offset;
        var start = made.LocalPosition = end - Vector3.Up * RiseDepth;
        made.Animate(
            RiseSeconds,
            t =>
                made.LocalPosition =
                    Vector3.Lerp(start, end, t)
                    + Vector3.Up * (AnimationUtility.Instance?.EvaluateAnimationCurve(t) ?? 0)
        );
        return made;
    }

    private static void Dismantle(SceneObject built, SceneObject? marker)
    {
        built.Get<SlotOccupant>()?.PlayRemovalEffect();
        built.Destroy();
        marker?.IsOn = true;
    }

    private void Settle(SceneObject built, MachineType kind, int order, bool isFromLoad)
    {
        var occupant = built.Get<SlotOccupant>();
        occupant?.OrderNumber = order;
        // A restored table or machine needs its number too, but must not set off its objectives a
        // second time.
        if (isFromLoad)
            return;
        occupant?.PlayPlacementEffect();
        TriggerPlacementObjectives(kind);
    }

    private void RemoveItem(TablePlaceholderData slot, SceneObject item)
    {
        // Waiting outputs stop the removal before anything has changed. Inputs are returned while
        // the machine still exists, as Dismantle destroys it.
        if (item.Get<MachineInputOutput>() is { } machine)
        {
            if (machine.ActiveOutputs.Any(output => output.count > 0))
            {
                MessageManager.Instance?.ShowWarningText(
                    LookUpLocalText("Map1.TablePlaceholderManager.CannotRemoveOutputPresent")
                );
                return;
            }
            machine.ReturnInputs();
        }
        Dismantle(item, slot.tableItemPlaceholderObject);
        (slot.spawnedItem, slot.itemName, slot.machineType) = (null, "", MachineType.None);
        OnItemRemoved?.Invoke();
    }
}
