/*
 * Handles the player's hold on a built machine and supplies the name shown for it. Interact looks
 * for a MachineInputOutput on the same object: if there is one its screen opens, otherwise the
 * placeholder manager is asked to remove what stands at this OrderNumber. The same component
 * supplies the title and icon when none are set here.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>A machine on a table. Holding on it opens its screen, or takes it away if it has none.</summary>
public sealed class TableMachines() : SlotOccupant(InteractionType.TableMachine)
{
    public MachineType machineType;
    public string machineDisplayName = "";
    public string? machineDisplaySprite;

    public MachineType MachineType => machineType;

    /// <summary>
    /// The name set here comes first, then the machine's title, then the enum name, so a
    /// WoodCutterMachine with neither reads "WoodCutterMachine". The result may be a text key and
    /// is localized last.
    /// </summary>
    public string MachineDisplayName =>
        LocalizeIfKey(machineDisplayName != "" ? machineDisplayName : Machine?.DisplayTitle ?? $"{machineType}");

    public string? MachineDisplaySprite => machineDisplaySprite ?? Machine?.icon;

    private MachineInputOutput? Machine => Owner.Get<MachineInputOutput>();

    public override bool Interact(InteractType interactType)
    {
        Log.Info($"Interacting with {machineType}");
        if (Machine is { } machine)
        {
            Log.Info($"MachineInputOutput component found for {machineType}");
            machine.OpenUI();
        }
        else
        {
            // OrderNumber identifies the slot to clear, so it must match the slot this object was
            // built on.
            tablePlaceholderManager?.RemoveItemsByHeirarchy(OrderNumber);
        }
        return false;
    }

    public override string GetInteractionText() =>
        FormatLocalText("Map1.TableMachines.InteractWithMachineFormat", MachineDisplayName);

    public override string GetInteractionButtonText() => LookUpLocalText("Map1.TableMachines.InteractButtonText");
}
