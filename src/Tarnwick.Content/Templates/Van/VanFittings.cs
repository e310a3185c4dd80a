/*
 * Assembles the van's rack: furniture, shelved tools, table slots, winch, outside steps, a
 * boarding trigger and the markers that point to them. Rack builds the whole tree first and then
 * searches it for tools, so that each can be assigned to the shelf above it. Most furniture goes
 * through Fitting, which gives it a mesh, a matching box collider and an outline; AlongWall adds
 * the placing against a side wall. The winch drum and the boarding cue are driven at run time by
 * what the winch and the trigger report.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The rack: everything that rides in the van without being part of its body. Fittings face the aisle along -Z.</summary>
public static class VanFittings
{
    /// <summary>
    /// The sign serves as both the side of X and the direction of the turn in AlongWall, so these
    /// must stay -1 and 1.
    /// </summary>
    private const int Left = -1;
    private const int Right = 1;

    public static SceneObject Rack(Livery livery)
    {
        var rack = new SceneObject("Van rack")
        {
            Children =
            [
                Bed(livery),
                Workbench(),
                StorageBox(),
                Recharger(),
                ToolRack(livery),
                TableSlots.Build(),
                Winch(),
                Steps(),
                Aisle(),
                Marker(VanMarker.Door, "van", new(1.5f, 1.9f, 1.15f)),
                Marker(VanMarker.Wheel, "steering", VanCab.WheelHub + Vector3.Up * 0.3f),
                Marker(VanMarker.Bed, "bed", new(0, 1.8f, -3.3f)),
                Marker(VanMarker.Workbench, "workbench", new(1, 2, -1.32f)),
                Marker(VanMarker.Storage, "storage-box", new(0.95f, 1.85f, -2.35f)),
                Marker(VanMarker.Recharger, "recharger", new(-0.95f, 2.1f, -2.35f)),
                Marker(VanMarker.Tables, "table", new(-0.92f, 1.2f, 0.5f)),
                Marker(VanMarker.Winch, "winch-hook", new(0, 1.1f, 4.35f)),
            ],
        };
        // This has to follow the building of the tree, because GetAbove finds a tool's shelf
        // through its parents. The key is the object's name, which ToolObject.Build takes from the
        // tool type, so two tools of one type would share a key.
        var shelved = rack.AllBelow<ToolDetails>()
            .ConvertAll(tool => new ToolShelfAssignment
            {
                key = tool.Owner.Name,
                shelf = tool.Owner.GetAbove<Shelf>(),
                toolDetails = tool,
            });
        var shelves = new AssignToolToShelf { toolShelfAssignments = shelved };
        // The recall is given the same assigner that is added to the rack, so both work from one
        // list of assignments.
        return rack.With(new ParentFollower(), shelves, new StrayToolRecall(shelves));
    }

    /// <summary>
    /// The height is 0 because the position passed in already includes it.
    /// </summary>
    private static SceneObject Marker(string key, string icon, Vector3 at) =>
        Markers.Build(key, icon, height: 0).At(at);

    /// <summary>
    /// Fittings face -Z, so half a turn makes the bed at the back face forward, into the van.
    /// </summary>
    private static SceneObject Bed(Livery livery) =>
        Fitting("Bed", FittingModels.Bed(livery), new(0, Hull.Floor, -3.36f), yaw: 180).With(new SleepingBed());

    private static SceneObject Workbench() =>
        AlongWall("Workbench", FittingModels.Workbench(), Right, -1.32f).With(new Workbench());

    private static SceneObject StorageBox() =>
        AlongWall("Storage box", FittingModels.StorageBox(), Right, -2.35f).With(new VehcileInventoryBox());

    /// <summary>
    /// The glow is a second mesh view on the same object. The collider is measured in Fitting from
    /// the main mesh alone.
    /// </summary>
    private static SceneObject Recharger() =>
        AlongWall("Recharger", FittingModels.Recharger(), Left, -2.35f)
            .With(ProcessingMachines.Recharger(), MeshView.Glowing(FittingModels.RechargerGlow().ToMesh()));

    private static SceneObject ToolRack(Livery livery)
    {
        // One mesh serves all three shelves. They are 0.38 apart, which just fits a back wall 0.35
        // high and a board 0.03 thick: the wall of the shelf at 0.62 ends at 0.97, where the board
        // of the shelf at 1 begins. Changing a height means checking those boxes too.
        var board = FittingModels.ToolShelf().ToMesh();
        return new SceneObject("Tool rack")
        {
            Layer = Layers.Fitting,
            LocalPosition = new(1.02f, Hull.Floor, -0.12f),
            LocalAngles = new(0, 90, 0),
            Components =
            [
                Indoors(FittingModels.ToolRack(livery).ToMesh()),
                VanSolids.Box(new(-0.5f, 0, -0.18f), new(0.5f, 0.58f, 0.2f)),
            ],
            Children =
            [
                ToolShelf("Hammer shelf", 1.38f, HandTools.Hammer()),
                ToolShelf("Bear spray shelf", 1, BearSprayTool.Build()),
                ToolShelf("Winch remote shelf", 0.62f, WinchGear.Remote()),
            ],
        };

        // The board and the wall behind it take the ray, so a tool that lies on the shelf is met first.
        SceneObject ToolShelf(string name, float height, params SceneObject[] tools) =>
            new(name)
            {
                Layer = Layers.Fitting,
                LocalPosition = Vector3.Up * height,
                Components =
                [
                    Indoors(board),
                    VanSolids.Box(new(-0.5f, -0.03f, -0.18f), new(0.5f, 0, 0.16f)),
                    VanSolids.Box(new(-0.5f, 0, 0.13f), new(0.5f, 0.35f, 0.2f)),
                    new Outline(),
                    new Shelf(),
                ],
                Children = tools,
            };
    }

    private static SceneObject Winch()
    {
        // At 200 degrees a metre the drum makes a full turn for every 1.8 metres of cable.
        const float DegreesPerMetre = 200;
        var drum = new SceneObject("Drum").With(Part(FittingModels.WinchDrum()));
        return new SceneObject("Winch")
        {
            LocalPosition = new(0, 0.82f, 4.24f),
            Components =
            [
                Part(FittingModels.Winch()),
                new VanWinchController(),
                new Animator([drum], new AnimatorState("Wind", Wind)),
            ],
            Children = [drum],
        };

        // The winch sits at the van's nose, so its parts are drawn from farther off than the 18
        // that Indoors allows.
        static MeshView Part(Shape model) => new(model.ToMesh()) { drawDistance = 60 };

        // The time is ignored because the angle comes straight from the cable. The drum therefore
        // turns back by itself as the cable shortens, and 3 metres always gives 600 degrees.
        void Wind(float _)
        {
            // With no winch interaction there is no length to read, so the drum keeps its last
            // angle.
            if (WinchInteraction.Instance is not { } winch)
                return;
            // An active winch reports the length of its cable; otherwise the current distance
            // stands in for it, so the drum also turns while the winch is not active.
            var paidOut = winch.IsWinchActive() ? winch.CurrentCableLength : winch.CurrentDistance;
            drum.LocalAngles = new(paidOut * DegreesPerMetre, 0, 0);
        }
    }

    /// <summary>
    /// They hang lower than the van may, so only feet feel them. The bottom tread runs on past both ends of the top
    /// one, so that whoever comes along the van's side is on it before their knees meet the top tread's end.
    /// </summary>
    private static SceneObject Steps() =>
        new("Steps")
        {
            Layer = Layers.Fitting,
            Components =
            [
                VanSolids.Box(new(1.3f, 0.3f, 0.5f), new(1.6f, 0.57f, 1.8f)),
                VanSolids.Box(
                    new(1.3f, 0.1f, 0.5f - VanBody.TreadOverhang),
                    new(1.88f, 0.3f, 1.8f + VanBody.TreadOverhang)
                ),
            ],
        };

    /// <summary>Tells the story that the player has come aboard.</summary>
    private static SceneObject Aisle()
    {
        // The trigger is made first because the cue needs its WhenEntered. It may fire repeatedly,
        // so the boarding moment is reported each time the player comes in.
        var entered = new TriggerObjective { triggerTags = [Tags.Player], onlyTriggerOnce = false };
        return new SceneObject("Aisle") { Layer = Layers.Zone }.With(
            VanSolids.Box(new(-0.3f, 1.5f, -2.5f), new(0.5f, 2, 1.8f), trigger: true),
            entered,
            new StoryCue(Moment.Boarded, entered.WhenEntered)
        );
    }

    /// <summary>
    /// The side gives both place and turn: Right puts a fitting at X 0.95 with a yaw of 90, and
    /// Left at -0.95 with -90. Either way its front, -Z, looks across the aisle.
    /// </summary>
    private static SceneObject AlongWall(string name, Shape model, int side, float z) =>
        Fitting(name, model, new(side * 0.95f, Hull.Floor, z), yaw: side * 90);

    /// <summary>
    /// The shape is turned into a mesh once, and the collider is taken from that mesh's bounds, so
    /// a changed model keeps a box that fits. The position is that of the model's own origin, which
    /// callers set at floor height.
    /// </summary>
    private static SceneObject Fitting(string name, Shape model, Vector3 at, float yaw)
    {
        var mesh = model.ToMesh();
        return new SceneObject(name)
        {
            Layer = Layers.Fitting,
            LocalPosition = at,
            LocalAngles = new(0, yaw, 0),
            Components = [Indoors(mesh), BoxCollider.Around(mesh.Bounds), new Outline()],
        };
    }

    internal static MeshView Indoors(Mesh mesh) => Vans.Indoors(mesh, drawDistance: 18);
}
