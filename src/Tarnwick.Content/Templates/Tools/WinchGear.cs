/*
 * Builds the two things the winch is worked with, and the modes and HUD that go with them.
 * AddHookTo fits the hook to a van and strings a rope from the van's winch position to the hook's
 * eye. Remote builds a tool that can be shelved, with a button and lamp that its animator drives.
 * The mode methods attach story moments and sound to the interactions before returning them.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The winch's hook with its rope, its remote, and the HUD of each.</summary>
public static class WinchGear
{
    /// <summary>
    /// The van's winchAnchorParent and winchPosition must be set before this is called, since the
    /// hook is added to the one and the rope to the other.
    /// </summary>
    public static void AddHookTo(Vehicle van)
    {
        // The eye sits one hook length up the model, where the rope is tied. Hang relies on the
        // same length, so the two must change together.
        var eye = new SceneObject("Eye").At(Vector3.Up * WinchModels.HookLength);
        var grip = new SceneObject("Grip")
        {
            LocalPosition = Vector3.Up * 0.28f,
            LocalAngles = new(0, 0, 180),
            Components = [new HandGrip()],
        };
        var model = new SceneObject("Model") { Components = [new MeshView(WinchModels.Hook)], Children = [eye, grip] };
        // The animator and the resting trigger are held by the hook and also added as components
        // below, so both places must refer to the same instances. Carried, which has no condition,
        // sways the model 5 degrees either way.
        var hook = new WinchHook
        {
            positionOffset = new(0.2f, 0.06f, 0.56f),
            rotationOffset = new(14, -14, 188),
            restingReach = VanSolids.Box(new(-1.46f, -0.2f, -0.55f), new(1.46f, 0.12f, -0.08f), trigger: true),
            animator = new Animator(
                [model],
                new("Carried", t => model.LocalAngles = new(0, 5 * MathF.Sin(t * 2), 0)),
                new("Resting", _ => Hang()) { While = WinchHook.Resting },
                new("Placed", _ => LineUp()) { While = WinchHook.Placed }
            ),
        };
        hook.OnRested += () => StoryCues.Fire(Moment.HookStowed);

        van.winchAnchorParent.Add(
            new SceneObject("Winch hook")
            {
                Tag = Tags.WinchHook,
                Layer = Layers.Fitting,
                Components =
                [
                    new Body { isKinematic = true },
                    new SphereCollider { radius = 0.35f, isTrigger = true },
                    hook.restingReach,
                    hook.animator,
                    new Outline(),
                    hook,
                ],
                Children = [model, Markers.Build(VanMarker.Hook, "winch-hook", height: 0.3f)],
            }
        );
        // The rope's far end is the eye rather than the hook's root, so it follows the model as
        // the animator moves or turns it.
        van.winchPosition.With(
            new LineView { width = 0.024f, color = WinchModels.Cable },
            new Rope
            {
                objA = van.winchPosition,
                objB = eye,
                drapesOver = LayerSet.Of(Layers.Ground),
            }
        );

        // Lowers the model by exactly the height of its eye, which brings the eye level with the
        // hook's own origin and lets the hook dangle below it.
        void Hang() => model.LocalPosition = new(0, -WinchModels.HookLength, -0.02f);

        // Read from the right: a quarter turn about the hook's own length, then a tip that lays
        // its Y axis along forward, then a turn to face the winch. The eye end thus points at the
        // van. Height is dropped from the direction and 0.1 added upwards, a rise of about 6
        // degrees.
        void LineUp() =>
            model.Rotation =
                Quaternion.Facing((van.winchPosition.Position - model.Position).Flat.Unit + Vector3.Up * 0.1f)
                * Quaternion.Euler(90, 0, 0)
                * Quaternion.Euler(0, 90, 0);
    }

    public static SceneObject Remote()
    {
        var button = new SceneObject("Button").With(new MeshView(WinchModels.PullButton));
        // The lamp starts off; Pull blinks it and Idle puts it out again, so it cannot stay lit
        // after a pull.
        var lamp = new SceneObject("Lamp") { IsOn = false }.With(
            new MeshView(WinchModels.Lamp) { material = Material.Glowing }
        );
        var model = new SceneObject("Model")
        {
            Components = [new MeshView(WinchModels.Remote)],
            Children = [button, lamp],
        };
        var remote = new WinchRemote
        {
            positionOffset = new(0.2f, -0.22f, 0.46f),
            rotationOffset = new(16, 14, 4),
            shelfPositionOffset = new(0, 0.071f, 0),
            animator = model.Add(
                new Animator(
                    [model, button],
                    new("Idle", _ => lamp.IsOn = false),
                    new("Pull", Pull) { While = WinchRemote.Pulling }
                )
            ),
        };
        var tool = ToolObject.Build(remote, model);
        // Added to the tool after the build, not to the model, so the marker neither enlarges the
        // collider measured from the model nor shakes with it.
        tool.Add(Markers.Build(VanMarker.Remote, "winch-remote", height: 0.25f));
        return tool;

        // The model shivers by 0.0008 while the button is pushed in. The lamp is lit for the first
        // 0.35 of every 0.5: at t = 0.6 the remainder is 0.1 and it is on, at t = 0.9 it is 0.4
        // and it is off.
        void Pull(float t)
        {
            model.LocalPosition = new(-0.012f, 0.015f + 0.0008f * MathF.Sin(t * 60), 0.03f);
            button.LocalPosition = Vector3.Forward * 0.005f;
            lamp.IsOn = t % 0.5f < 0.35f;
        }
    }

    /// <summary>The hook's mode, which clinks as the hook is taken, made fast or put back.</summary>
    public static WinchInteraction HookMode()
    {
        // A cliff is looked at from the road, a step or two off, not walked up to and touched like a trunk.
        var mode = new WinchInteraction { raycastDistance = 6 };
        mode.OnInteractionStarted += (_, _) => StoryCues.Fire(Moment.HookTaken);
        // The handler does not look at which way the state changed, so fastening and loosening
        // sound alike. Without a sound controller it does nothing.
        mode.OnWinchHookAttachedStateChanged += (_, _) =>
            SoundController.Instance?.PlayAudioClip(AudioName.WrenchSpanner);
        return mode;
    }

    public static WinchRemoteInteraction RemoteMode()
    {
        // The sound lasts a second, so this makes it run on without a gap.
        var mode = new WinchRemoteInteraction { winchPullAudioInterval = 0.9f };
        mode.OnInteractionStarted += (_, _) => StoryCues.Fire(Moment.Took(ToolType.WinchRemote));
        return mode;
    }

    public static Element HookHud() =>
        ToolHud.Build(
            "winch-hook",
            parts =>
            {
                // There is nothing to hold down, so the key for acting makes the hook fast too.
                parts.UseButton.IsOn = false;
                // E becomes a second key for the button that places the hook, as the Use button is
                // switched off.
                parts.PlaceButton.SecondShortcut = Key.E;
                return new WinchInteractionUI(parts);
            }
        );
}
