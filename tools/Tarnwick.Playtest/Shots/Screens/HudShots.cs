/*
 * Photographs the HUD of a new game at rest, the bag and the journal opened from it, then the HUD
 * with as much on it as the code can raise at once, and last with two long objectives. Open clicks
 * a button and takes the picture, and Escape closes each screen before the next is opened. What is
 * put into the inventory and the managers stays there, so the calm picture has to come first.
 */
namespace Tarnwick.Playtest;

/// <summary>The HUD at rest and with everything on it, and the two screens it opens.</summary>
public sealed class HudShots : IShots
{
    public void Take(Shoot shoot)
    {
        var bot = new Bot(shoot.Game);
        bot.StartNewGame();
        bot.Seconds(2);
        shoot.Snap("calm");

        // Leaves out the enum's first value and gives the others unlike amounts: a type numbered 3
        // gets 5.
        foreach (var type in Enum.GetValues<ResourceType>().Skip(1))
            InventoryManager.Instance!.AddItem(type, 2 + (int)type);
        Open("bag", "bag");
        shoot.Game.Input.Devices.MouseTo(shoot.Game.Ui.FindButton("card:food")!.ScreenRect.Centre);
        shoot.Snap("bag-hovered");
        shoot.Game.Input.Devices.KeyDown(Key.MouseLeft);
        shoot.Snap("bag-pressed");
        // The pointer leaves the card before the button comes up, so the release does not land on
        // it; the click that opens a card is made separately below.
        shoot.Game.Input.Devices.MouseTo(Vector2.Zero);
        shoot.Game.Input.Devices.KeyUp(Key.MouseLeft);
        Open("card:fruit", "bag-popup");
        // One Escape for the popup and one for the bag beneath it.
        bot.PressKey(Key.Escape);
        bot.PressKey(Key.Escape);
        Open("objectives", "journal");
        bot.PressKey(Key.Escape);
        bot.Seconds(0.5f);

        shoot.Game.Input.ForceTouchMode = true;
        UnlockTools.Instance!.MarkToolAsCrafted(ToolType.TablePlacementTool);
        UIToggleManager.Instance!.SyncButtonVisibility();
        CashAndEnergyManager.Instance!.AddCash(1250);
        VehicleManager.Instance!.ActiveVehicle!.UseBatteryCharge(60);
        bot.Player.Owner.Require<Health>().TakeDamage(30);
        // Calls the HUD's handler directly, which shows a hooked winch without one being hung on
        // anything.
        shoot.Game.Scenes.Find<GameStatsUI>()!.OnWinchHookAttachedStateChanged(null, attached: true);
        MessageManager.Instance!.ShowWarningText("Map1.PleaseCloseTheSideDoorFirst");
        MessageManager.Instance.ShowPositiveText("+$50");
        bot.Seconds(0.1f);
        shoot.Snap("busy-by-touch");

        var objectives = ObjectiveManager.Instance!;
        // Ranks side objectives by the room their text takes, counting 20 more for each task: a
        // description of 60 with tasks of 15 and 25 scores 60 + 35 + 45 = 140. The texts are the
        // localised ones, so another language may pick other objectives.
        var longest = SaveManager
            .Instance!.allKnownObjectives.OfType<SideObjective>()
            .OrderByDescending(side =>
                side.LocalizedDescription.Length + side.subTasks.Sum(task => 20 + task.LocalizedDescription.Length)
            );
        foreach (var side in longest.Take(2))
            objectives.ActivateObjective(side);
        bot.Seconds(3);
        shoot.Snap("long-objectives");

        void Open(string button, string picture)
        {
            bot.Click(button);
            bot.Seconds(0.5f);
            shoot.Snap(picture);
        }
    }
}
