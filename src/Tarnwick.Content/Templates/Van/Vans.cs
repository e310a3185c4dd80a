/*
 * Builds the two drivable vans, which share one recipe and differ only in name, meshes and how
 * long the battery lasts. Build creates the root object and its Vehicle, then hangs coachwork,
 * colliders, doors, lamps, steering wheel and damageable panels on it. The chassis follows, and
 * the parts of it that Vehicle needs are looked up on the root and handed over. Order matters near
 * the end: the dials read the drivetrain and body, and the seat's list of hidden views can only be
 * gathered once the views exist. Positions are in the van's space, with X to the right, Y up from
 * the ground and Z towards the nose.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The two vans, each put together from its meshes and made drivable.</summary>
public static class Vans
{
    public const string RoamerKey = "roamer_van";

    /// <summary>
    /// Distance of each wheel's centre from the van's midline, so left and right wheels stand 2.3
    /// apart.
    /// </summary>
    private const float HalfTrack = 1.15f;

    /// <summary>What the dashboard and the cab's walls hide from the driver's eye, however the driver looks round.</summary>
    private static readonly string[] HiddenFromSeat =
    [
        "Nose panel",
        "Front left panel",
        "Front right panel",
        "Rear left panel",
        "Rear right panel",
        "Tail panel",
        "Lenses",
        "Wheel",
    ];

    // A little glow stands in for lamplight bouncing round the cabin, and warms the windows at night.
    private static readonly Material Lamplit = new() { Glow = 0.3f, Tint = new(1, 0.96f, 0.88f) };

    public static Template Camper { get; } = new(() => Build("Camper van", VanMeshes.Camper, secondsOfThrottle: 80));
    public static Template Roamer { get; } = new(() => Build("Roamer van", VanMeshes.Roamer, secondsOfThrottle: 130));

    /// <summary>A view of something inside the van, which is in the roof's shadow already.</summary>
    public static MeshView Indoors(Mesh mesh, float drawDistance = float.PositiveInfinity) =>
        new(mesh)
        {
            material = Lamplit,
            castsShadow = false,
            drawDistance = drawDistance,
        };

    /// <summary>
    /// A full charge is 100, so the consumption rate is 100 divided by the seconds of throttle: 80
    /// seconds gives 1.25 a second, 130 gives about 0.77.
    /// </summary>
    private static SceneObject Build(string name, VanMeshes meshes, float secondsOfThrottle)
    {
        var van = new SceneObject(name) { Tag = Tags.CamperVan, Layer = Layers.Vehicle };
        var seat = van.Add(CabView());
        // The nested van.Add calls run before the outer one, so the seat, exit and winch markers
        // are made and parented to the van before the Vehicle that refers to them is added.
        var vehicle = van.Add(
            new Vehicle
            {
                batteryConsumptionRate = 100 / secondsOfThrottle,
                vehicleObjectHolder = new Template(() => VanFittings.Rack(meshes.Livery)),
                VehicleCamera = seat,
                playerDrivingSeatTransform = van.Add(Spot("Seat", VanCab.DriverX, 1.5f, 2.45f)),
                playerDriveExitSeatTransform = van.Add(Exit()),
                winchPosition = van.Add(Spot("Winch cable", 0, 0.77f, 4.35f)),
                winchAnchorParent = van.Add(Spot("Winch hook rest", 0, 0.77f, 4.44f)),
            }
        );
        AddCoachwork(van, meshes);
        VanSolids.AddTo(van);
        VanDoors.Hang(van, vehicle, meshes);
        // Comes after the coachwork and doors because it searches the van for glass views; a pane
        // added later would be missing from the lamps' list.
        AddLamps(van, vehicle);
        WinchGear.AddHookTo(vehicle);
        van.Add(SteeringWheel(vehicle, meshes.SteeringWheel));
        foreach (var (panel, smooth, dented, shadow) in meshes.Panels)
            van.Add(Panel(panel, smooth, dented, shadow));

        // The wheels go in as front left, front right, rear left, rear right. The chassis gets a
        // plain list, so this order is all that tells them apart besides their positions.
        vehicle.drivetrain = VanChassis.AddTo(van, [Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1)]);
        vehicle.inputProcessor = van.Get<Torq_InputProcessor>();
        vehicle.vehicleAudio = van.Get<Torq_Audio>();
        vehicle.vehicleParticles = van.Get<Torq_Particles>();
        vehicle.antiRoll = van.Get<Torq_AntiRoll>();
        // Holds the body along X and Z but leaves Y free, so the van can still rise and sink on
        // its wheels without rolling off.
        van.Get<Body>()?.locks = AxisLocks.PositionX | AxisLocks.PositionZ;

        // Dividing by 3.6 turns km/h into m/s, the unit of the body's velocity: 90 becomes 25. It
        // is worked out once, so a later change of maximumSpeed would not reach the dial.
        var (body, topSpeed) = (van.Require<Body>(), vehicle.drivetrain.maximumSpeed / 3.6f);
        van.Add(Needle(-1, () => vehicle.BatteryCharge / 100));
        van.Add(Needle(0, () => body.Velocity.Length() / topSpeed));
        // The cast comes before the division, so whole-number health still gives a fraction, 150
        // of 200 reading 0.75. The floor of 1 avoids dividing by zero while the maximum is 0.
        van.Add(Needle(1, () => (float)vehicle.TotalHealth / Math.Max(vehicle.MaxHealth, 1)));
        // Matches the whole name of the owning object, so "Wheel" catches the four road wheels but
        // not "Steering wheel". Renaming a panel, the lenses or a wheel without changing
        // HiddenFromSeat would leave it in the driver's view.
        seat.Require<Viewpoint>().hides =
        [
            .. van.AllBelow<MeshView>().Where(view => HiddenFromSeat.Contains(view.Owner.Name)),
        ];
        return van;

        // Both arguments are 1 or -1: side picks right or left, end picks front or rear. Raising
        // the centre by the wheel's radius puts the bottom of the tyre at height 0.
        SceneObject Wheel(int side, int end) =>
            van.Add(
                Spot("Wheel", side * HalfTrack, VanChassis.WheelRadius, end * Openings.Axle)
                    .With(
                        new MeshView(side > 0 ? meshes.RightWheel : meshes.LeftWheel)
                        {
                            shadowMesh = side > 0 ? meshes.RightWheelShadow : meshes.LeftWheelShadow,
                        }
                    )
            );
    }

    private static SceneObject Spot(string name, float x, float y, float z) =>
        new(name) { LocalPosition = new(x, y, z) };

    private static void AddCoachwork(SceneObject van, VanMeshes meshes)
    {
        // Furnishings and bulbs stop being drawn beyond this distance, while the room itself keeps
        // the unlimited default.
        const float IndoorsSeenFrom = 30;
        van.Add(new SceneObject("Shell").With(new MeshView(meshes.Shell) { shadowMesh = meshes.ShellShadow }));
        van.Add(new SceneObject("Roof").With(new MeshView(meshes.Roof) { shadowMesh = meshes.RoofShadow }));
        van.Add(
            new SceneObject("Glass").With(new MeshView(meshes.Glass) { material = Material.Glass, castsShadow = false })
        );
        van.Add(new SceneObject("Room").With(Indoors(meshes.Room)));
        van.Add(new SceneObject("Furnishings").With(Indoors(meshes.Furnishings, IndoorsSeenFrom)));
        van.Add(new SceneObject("Lenses").With(MeshView.Glowing(meshes.Lenses)));
        van.Add(new SceneObject("Bulbs").With(MeshView.Glowing(meshes.Bulbs, drawDistance: IndoorsSeenFrom)));
    }

    private static void AddLamps(SceneObject van, Vehicle vehicle)
    {
        // One beam serves both headlamps, since every light is paid for in each pixel.
        var beam = new Light
        {
            kind = LightKind.Spot,
            color = Color.Hex(0xFFEDC2),
            intensity = 2.2f,
            range = 42,
            coneAngle = 80,
        };
        var lamp = new Light
        {
            isIndoors = true,
            color = Palette.Lamplight,
            range = 7.5f,
        };
        // Starts switched off. It hangs at Z 1.15, the middle of the doorway that VanSolids leaves
        // in the right wall between 0.5 and 1.8.
        var porch = new Light
        {
            color = Palette.Lamplight,
            IsEnabled = false,
            intensity = 1.5f,
            range = 9,
        };
        // Z 4.3 is just ahead of the nose collider, which ends at 4.2, and the positive X angle
        // tips the beam 12 degrees down towards the road.
        van.Add(Spot("Headlamps", 0, VanBody.HeadlampHeight - 0.15f, 4.3f).With(beam)).LocalAngles = new(12, 0, 0);
        van.Add(Spot("Cabin lamp", 0, 2.45f, -0.2f).With(lamp));
        // Further out than its glass, so that it lights the van's own side.
        van.Add(Spot("Porch lamp", 2.7f, 2.6f, 1.15f).With(porch));
        van.Add(
            new VehicleLamps
            {
                vehicle = vehicle,
                headlamps = beam,
                cabinLamp = lamp,
                porchLamp = porch,
                panes = van.AllBelow<MeshView>().FindAll(view => view.material == Material.Glass),
                litPane = Material.Glass with { Glow = 1, Tint = new(1.4f, 0.82f, 0.36f, 1.8f) },
            }
        );
    }

    /// <param name="reading">From 0 to 1.</param>
    private static SceneObject Needle(int dial, Func<float> reading)
    {
        var needle = new SceneObject("Needle").With(
            MeshView.Glowing(VanCab.Needle(dial == 0 ? 0.06f : 0.038f).ToMesh(), drawDistance: 8)
        );
        // The animator serves only to call Point, which ignores the time it is given and asks for
        // the reading afresh.
        return new SceneObject("Dial")
        {
            LocalPosition = VanCab.DialHub(dial),
            LocalRotation = VanCab.BinnacleLean,
            Components = [new Animator([needle], new AnimatorState("Read", Point))],
            Children = [needle],
        };

        // An empty reading turns the needle to 108 degrees and a full one to -108, so half lies at
        // 0.
        void Point(float _) => needle.LocalAngles = new(0, 0, Scalar.Blend(108, -108, reading()));
    }

    /// <summary>
    /// Starts off, with the eye 0.83 above the Seat marker and looking 13.5 degrees down. Build
    /// fills in what it hides.
    /// </summary>
    private static SceneObject CabView() =>
        new("Cab view")
        {
            IsOn = false,
            LocalPosition = new(VanCab.DriverX, 2.33f, 2.64f),
            LocalAngles = new(13.5f, 0, 0),
            Components = [new Viewpoint { priority = 10, fieldOfView = 66 }],
        };

    /// <summary>
    /// The four spots lie beside the cab on the left and right, further back on the left, and
    /// behind the tail. The first repeats this object's own position, so move both together. The
    /// refuge is inside the van, 0.05 above the floor so as not to start within it.
    /// </summary>
    private static SceneObject Exit() =>
        Spot("Exit", -2.1f, 0, 2.1f)
            .With(
                new VehicleExit
                {
                    spots = [new(-2.1f, 0, 2.1f), new(2.3f, 0, 2.3f), new(-1.9f, 0, 0), new(0, 0, -5)],
                    refuge = new(0, Hull.Floor + 0.05f, 1.3f),
                }
            );

    private static SceneObject SteeringWheel(Vehicle vehicle, Mesh mesh)
    {
        // The tilt belongs to the column and the mesh to a child, so the rim can turn without
        // upsetting the tilt. The sphere is a trigger, so it can be found but blocks nothing.
        var column = new SceneObject("Steering wheel")
        {
            Layer = Layers.Fitting,
            LocalPosition = VanCab.WheelHub,
            LocalAngles = new(38, 0, 0),
            Components = [new SphereCollider { radius = 0.3f, isTrigger = true }],
        };
        var rim = column.Add(new SceneObject("Rim").With(Indoors(mesh)));
        return column.With(
            new VehicleSteering
            {
                vehicle = vehicle,
                steering = column,
                steeringVisual = rim,
            }
        );
    }

    /// <summary>
    /// The view, the colliders from VanSolids.Of and the damageable part share one object, which
    /// puts the feeling trigger beside the part that takes the damage. The bear is on
    /// Layers.Danger, so it counts as an animal here.
    /// </summary>
    private static SceneObject Panel(VanPanel panel, Mesh smooth, Mesh dented, Mesh shadow)
    {
        // This one emitter is both the part's effect and the component of the Sparks child, so it
        // must stay a single instance. It is silent until told to burst.
        var chips = new ParticleEmitter
        {
            look = ParticleLook.Glow,
            emitting = false,
            burstCount = 16,
            lifetime = 0.55f,
            speed = 3,
            spread = 65,
            radius = 0.25f,
            acceleration = PhysicsWorld.Gravity,
            startSize = 0.06f,
            endSize = 0.02f,
            startColor = Palette.Lamplight,
            endColor = Palette.Orange.WithAlpha(0),
        };
        var middle = smooth.Bounds.Centre;
        // Nose and tail have Side 0, so their direction comes from where the mesh lies, forwards
        // or backwards. A side panel's centre is also well along Z and would give a slanting
        // direction, so Side alone decides: -1 gives straight left.
        var outward = panel.Side == 0 ? middle.Flat.Unit : Vector3.Right * panel.Side;
        return new SceneObject($"{panel.Name} panel")
        {
            Layer = Layers.Vehicle,
            Components =
            [
                new MeshView(smooth) { shadowMesh = shadow },
                .. VanSolids.Of(panel),
                new VehicleDamageablePart
                {
                    bodyHealthyMaterial = new(smooth, Material.Plain),
                    bodyDamagedMaterial = new(dented, Material.Plain),
                    bodySemiTransparentMaterial = new(
                        dented,
                        Material.Glass with
                        {
                            Tint = new(1, 1, 1, 0.7f),
                            Glow = 0.6f,
                        }
                    ),
                    damageThreshold = 0.9f,
                    particleEffects = [chips],
                    rockLayerMask = LayerSet.Of(Layers.Rock),
                    treeLayerMask = LayerSet.Of(Layers.Tree),
                    animalLayerMask = LayerSet.Of(Layers.Danger),
                    woodLayerMask = LayerSet.Of(Layers.Interactable),
                    treeCollisionDamage = 10,
                    rockCollisionDamage = 15,
                    animalCollisionDamage = 20,
                    secondsBetweenAnimalHits = 20,
                },
            ],
            Children =
            [
                new SceneObject("Sparks")
                {
                    // Set 0.2 out from the panel's centre, and facing halfway between outward and
                    // up, so the chips fly clear at 45 degrees before gravity takes them.
                    LocalPosition = middle + outward * 0.2f,
                    LocalRotation = Quaternion.Facing(outward + Vector3.Up),
                    Components = [chips],
                },
            ],
        };
    }
}
