/*
 * Turns a tap on a pot into planting, watering or harvesting, according to the state the pot
 * reports. The pot keeps that state and does the harvest itself, while planting goes through the
 * plant screen and watering begins with a tool swap. The pot's state event renews the prompt.
 */
namespace Tarnwick.Game.Crafting;

/// <summary>Acting on a pot: an empty one asks what to plant, a growing one hands over the can, a ripe one is harvested.</summary>
public sealed class CultivationControl(MachineCultivation pot)
    : Interactable(InteractionType.TableMachine, InteractType.Tap)
{
    public override bool Interact(InteractType interactType)
    {
        if (pot.HasActiveCrop)
            return HandOverCan();
        if (pot.IsReadyToCollect)
        {
            pot.CollectAll();
            SoundController.Instance?.PlayAudioClip(AudioName.InventoryCollect);
        }
        else
        {
            CultivationUI.Instance?.Open(pot);
        }
        return false;
    }

    /// <summary>
    /// Waiting is tested before the active crop, because a waiting pot has an active crop too and
    /// would otherwise read as thirsty.
    /// </summary>
    public override string GetInteractionText() =>
        pot.IsReadyToCollect ? "Map1.ReadyToHarvest"
        : pot.IsWaitingToGrow ? "Map1.Pot.Growing"
        : pot.HasActiveCrop ? "Map1.Pot.Thirsty"
        : "Map1.Pot.Empty";

    public override string GetInteractionButtonText() =>
        pot.IsReadyToCollect ? "Map1.Pot.Harvest"
        : pot.HasActiveCrop ? "Map1.Pot.TakeCan"
        : "Map1.Pot.Plant";

    protected override void OnComeUp() => pot.OnStateChanged += RenewPrompt;

    private static bool HandOverCan()
    {
        // With no UnlockTools instance this compares null with false, so the can counts as
        // crafted.
        if (UnlockTools.Instance?.IsKeyCrafted(ToolType.WateringCan) != false)
            return ToolPickManager.Instance?.SwapTool(ToolType.WateringCan, MachineType.None, false, false) == true;
        MessageManager.Instance?.ShowWarningText("Map1.Pot.NeedsCan");
        return false;
    }
}
