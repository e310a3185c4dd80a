/*
 * Lays out the driving controls and connects them to one vehicle component. Pedals pass their held
 * state straight to it, while the two steering buttons go through Steer, which turns a release
 * into driving straight on. The look area instead talks to the vehicle manager, found anew at each
 * press and release, so it does nothing while there is none.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The pedals, the steering buttons and the way out, each showing its key.</summary>
public static class DrivingHud
{
    public static Element Build(MovementUI onFoot)
    {
        // A true shortcut, unlike those of the pedals and the steering: here the button itself
        // answers to E.
        var exit = HudButton("GetOut", "exit", Key.E, 104).At(HudPlan.Place);
        var lowBattery = Pill(Icon("battery", 44), Figure("Map1.BatteryLow").Light())
            .Tinted(Theme.Red)
            .At(HudPlan.ReadOut)
            .Off();
        var hud = new VehicleDriveInteractionUI
        {
            movementUI = onFoot,
            exitButton = exit,
            outOfBatteryIndicator = lowBattery,
        };
        // One instance, both attached to the sheet and given to DriveKeys, so that the keys and
        // the touch buttons' HUD work with the same devices object.
        var devices = new Torq_InputManager();
        // The look area covers nearly the whole sheet, so it is listed first and the controls
        // after it lie on top and get their own presses.
        return Sheet(
                "Driving",
                LookArea(),
                Control("SteerLeft", "arrow-left", Key.A, 140, held => Steer(held, hud.MoveLeft))
                    .At(Anchor.BottomLeft, 70, 70),
                Control("SteerRight", "arrow-right", Key.D, 140, held => Steer(held, hud.MoveRight))
                    .At(Anchor.BottomLeft, 240, 70),
                Control("Throttle", "throttle", Key.W, 168, hud.Throttle).At(HudPlan.Use),
                Control("Brake", "brake", Key.S, 140, hud.Brake).At(HudPlan.Drop),
                Control("HandBrake", "handbrake", Key.Space, 120, hud.HandBrake).At(HudPlan.Jump),
                exit,
                lowBattery
            )
            .With(hud, devices, new DriveKeys { devices = devices });

        // Picks the action, then calls it: holding the left button calls MoveLeft once, and
        // letting go calls MoveStraight.
        void Steer(bool held, Action turn) => (held ? turn : hud.MoveStraight)();
    }

    /// <summary>It stops short of the buttons along the top, which lie under it.</summary>
    private static PointerArea LookArea() =>
        new()
        {
            Name = "CabLook",
            Anchor = Anchor.Fill,
            Margin = new(0, 150, 0, 0),
            Down = press => VehicleManager.Instance?.StartRotateVehicleCam(press),
            Up = _ => VehicleManager.Instance?.StopRotateVehicleCam(),
        };

    /// <summary>The key is only pictured: the driving bindings are what read it.</summary>
    private static Button Control(string name, string icon, Key key, float size, Action<bool> held)
    {
        // Made without a shortcut, and only the key cap is set afterwards. Given the key itself,
        // the button would answer to it as well as the driving bindings, and one press would count
        // twice.
        var button = HudButton(name, icon, Key.None, size);
        button.Owner.RequireBelow<KeyCap>().Key = key;
        button.Held = held;
        return button;
    }
}
