namespace Tarnwick.Content.Templates;

/// <summary>The player's body, and beside it what must keep running while they drive: the camera, the hand, the modes.</summary>
public static class PlayerRig
{
    public const float Radius = 0.28f;
    public const float EyeHeight = 1.62f;

    /// <summary>
    /// The top of the head is this far over the eye. The corners of the picture's near plane lie up to 0.15 m from
    /// the eye on the widest screens, and a body that runs or jumps into something sinks a few centimetres into it
    /// before it is pushed back out, so the round top is left room for both: the view then never opens inside a roof,
    /// a shelf or a door's head, whichever way one looks.
    /// </summary>
    public const float Headroom = 0.2f;

    public const float Height = EyeHeight + Headroom;

    /// <summary>The body, the rig, the tool bag, and their controls on <paramref name="ui"/>.</summary>
    public static SceneObject Build(Vector3 position, float yaw, MapCanvas ui)
    {
        var player = Body().At(position, yaw);
        ui.Touch.Add(MovementControls.Build(player.Require<PlayerController>()));
        ui.Modes.Holding([InteractionPrompt.Build(), .. ToolKit.Huds()]);
        var manager = new PlayerManager { player = player };
        manager.OnAte += () => StoryCues.Fire(Moment.Ate);
        return new SceneObject("PlayerRig")
        {
            Components = [manager, new PointerCapture()],
            Children =
            [
                player,
                Eye(),
                new SceneObject("Interactions").With([new InteractionController(), .. ToolKit.Modes()]),
                ToolKit.Bag(),
            ],
        };
    }

    private static SceneObject Body()
    {
        var view = new Viewpoint();
        var head = new SceneObject("Head").At(Vector3.Up * EyeHeight).With(view, new PanTiltAim { gain = 4.4f });
        var dropPoint = new SceneObject("DropPoint").At(new Vector3(0, 1, 0.9f));
        var capsule = new CapsuleCollider
        {
            radius = Radius,
            height = Height - Foothold.StepHeight,
            centre = Vector3.Up * (Height + Foothold.StepHeight) / 2,
            friction = 0,
        };
        return new SceneObject("Player")
        {
            Tag = Tags.Player,
            Layer = Layers.Player,
            Components =
            [
                new Body { mass = 70, locks = AxisLocks.RotationX | AxisLocks.RotationY | AxisLocks.RotationZ },
                capsule,
                new PlayerController
                {
                    playerVCam = view,
                    itemSpawnPos = dropPoint,
                    climbSpeed = 3,
                },
                new Health { dangerLayers = LayerSet.Of(Layers.Danger) },
                new Energy(),
            ],
            Children = [head, dropPoint],
        };
    }

    private static SceneObject Eye()
    {
        var holder = new SceneObject("Hand");
        var bob = new Animator(
            [holder],
            new("Idle", t => holder.LocalPosition = new(0, 0.002f * MathF.Sin(t * 1.8f), 0)),
            new("Walk", t => holder.LocalPosition = new(0.009f * MathF.Sin(t * 6), 0.006f * MathF.Cos(t * 12), 0))
            {
                While = "Walking",
            }
        );
        var hand = new HoldController { holderTransform = holder, holderAnimator = bob };
        var glove = new HandView
        {
            hand = hand,
            fist = Part("Fist", HandModel.Fist),
            palm = Part("Palm", HandModel.Palm),
            forearm = Part("Forearm", HandModel.Forearm),
            wrist = HandModel.Wrist,
            elbow = new(0.42f, -0.5f, 0.05f),
        };
        return new SceneObject("Camera")
        {
            Components = [new Camera()],
            Children = [holder.With(new Foreground(), bob, hand, glove)],
        };

        SceneObject Part(string name, Mesh mesh) =>
            holder.Add(new SceneObject(name) { IsOn = false, Components = [new MeshView(mesh)] });
    }
}
