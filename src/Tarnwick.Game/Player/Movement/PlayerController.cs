namespace Tarnwick.Game.Player;

/// <summary>The player's body: it walks, jumps and climbs by the joystick, and its view turns with a drag or the mouse.</summary>
public sealed class PlayerController : Component, ITriggerListener
{
    private const float DeadInput = 0.01f;
    private const float GroundedWithin = 0.1f;
    private const float StepUpRate = 16;
    private const float SlideSpeed = 3;
    private const float LadderPushOff = 5;

    /// <summary>How far above a ladder's top its zone reaches: the body, which starts at the knees, has then cleared the deck.</summary>
    public const float LadderHeadroom = Foothold.StepHeight + 0.05f;

    /// <summary>How much of a ladder's width a climber's walk must point at, from its foot or its top, to get onto it.</summary>
    private const float TowardsLadder = 0.5f;
    private const float LadderHold = 8;

    /// <summary>Farther than any drop in the land: a body with nothing under it for so long is under the ground.</summary>
    private const float DeepestFall = 60;

    public FloatingJoystick? movementJoystick;
    public float moveSpeed = 4.6f;
    public float inputMovementSmooth = 14;

    /// <summary>The jump's speed, and the extra pull while falling, both as a share of gravity.</summary>
    public float jumpForce = 0.45f;
    public float climbSpeed = 5;
    public required Viewpoint playerVCam;
    public float cameraRotateSensitivity = 0.03f;
    public LayerSet groundLayerMask = Layers.Walkable;
    public required SceneObject itemSpawnPos;

    private readonly LookDrag look = new();
    private SceneObject? ladder;
    private Vector2 input;
    private Vector2 inputSmooth;
    private float smoothMoveSpeed;
    private Vector3 lastHeading = Vector3.Forward;
    private float lastRise;
    private bool isGrounded;
    private Vector2 touchDeltaPos;

    public static PlayerController? Instance => Instances.Get<PlayerController>();

    public SceneObject ItemSpawnPos => itemSpawnPos;
    public bool IsGrounded => isGrounded;
    public bool IsOnLadder => ladder is not null;
    public PanTiltAim Aim => field ??= playerVCam.Owner.Require<PanTiltAim>();

    /// <summary>On the scale of the settings screen.</summary>
    public float CameraRotateSensitivity
    {
        get => cameraRotateSensitivity * 10;
        set => cameraRotateSensitivity = value / 10;
    }

    /// <summary>This frame's look movement, after sensitivity.</summary>
    public Vector2 GetTouchDeltaPos => touchDeltaPos;

    private Body Body => field ??= Owner.Require<Body>();

    public float GetRigidbodySqrMagnitude() => Body.Velocity.LengthSquared();

    public void Jump()
    {
        if (IsOnLadder)
            Body.Velocity = Vector3.Up * jumpForce - playerVCam.Owner.Forward * LadderPushOff;
        else if (isGrounded)
            Body.Velocity = Body.Velocity.Flat - PhysicsWorld.Gravity * jumpForce;
        else
            return;
        (ladder, isGrounded, lastRise) = (null, false, Body.Velocity.Y);
    }

    public void StartRotateCam(Touch pointer)
    {
        if (pointer.Position.X >= Engine.Current.Display.Size.X / 2)
            look.Start(pointer.Position);
    }

    public void StopRotateCam()
    {
        // The look area also reports the lifting of a second finger, which changes nothing.
        if (Engine.Current.Input.FindTouch(look.FingerId) is not { IsLifted: false } || Engine.Current.Ui.HasModal)
            look.Stop();
    }

    /// <summary>Stands the player somewhere, with a pitch in X and a yaw in Y of <paramref name="rotation"/>.</summary>
    public void SetPositionAndRotation(Vector3 position, Vector2 rotation)
    {
        (Aim.Pitch, Aim.Yaw) = (rotation.X, rotation.Y);
        Owner.SetPose(position, Quaternion.Euler(0, rotation.Y, 0));
        (Body.Velocity, lastRise) = (Vector3.Zero, 0);
    }

    /// <summary>
    /// Where the body can be put at a spot: on the ground within a step of it, or, with nothing there to stand on, at
    /// the spot itself, as halfway up a ladder. Nothing when that is inside something solid or under the ground.
    /// </summary>
    public Vector3? RoomAt(Vector3 spot)
    {
        var feet = spot with { Y = Foothold.Find(spot, Vector3.Zero, groundLayerMask)?.Height ?? spot.Y };
        return HasRoomAt(feet) ? feet : null;
    }

    /// <summary>Whether the body, with its feet at a spot, would be clear of everything solid and above the ground.</summary>
    private bool HasRoomAt(Vector3 feet)
    {
        var capsule = Owner.Require<CapsuleCollider>();
        var (top, found) = (capsule.centre.Y + capsule.height / 2 - capsule.radius, new Collider[1]);
        // A little thinner than the body, so that standing against a wall counts as room.
        var girth = capsule.radius - 0.04f;
        for (var height = Foothold.StepHeight + capsule.radius; height <= top + 0.01f; height += capsule.radius)
        {
            var at = feet + Vector3.Up * height;
            if (Engine.Current.Physics.CollidersWithin(at, girth, groundLayerMask, found, triggers: false) > 0)
                return false;
        }
        var down = new Ray(feet + Vector3.Up * Foothold.StepHeight, -Vector3.Up);
        return Engine.Current.Physics.CastRay(down, DeepestFall, groundLayerMask, out _, triggers: false);
    }

    public void EnterVehicle(SceneObject seat)
    {
        VehicleManager.Instance?.NotifyPlayerEnteredVehicle();
        Owner.IsOn = false;
        seat.Add(Owner);
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void ExitVehicle(SceneObject exit)
    {
        VehicleManager.Instance?.NotifyPlayerExitedVehicle();
        Owner.MoveUnder(null);
        SetPositionAndRotation(exit.Position, new Vector2(0, exit.Angles.Y));
        Owner.IsOn = true;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Ladder)
            ladder = other.Owner;
    }

    public void OnTriggerLeft(Collider other)
    {
        if (other.Owner == ladder)
            ladder = null;
    }

    protected override void OnComeUp()
    {
        Instances.Set(this);
        Aim.Yaw = Owner.Angles.Y;
    }

    protected override void OnDisabled() => (ladder, input, inputSmooth) = (null, Vector2.Zero, Vector2.Zero);

    protected override void OnFocusChanged(bool focused) => look.Stop();

    protected override void OnFrame()
    {
        input = movementJoystick?.Value ?? Vector2.Zero;
        Aim.Input = touchDeltaPos = look.Read() * cameraRotateSensitivity;

        // A save takes the way the player faces from the body.
        if (Math.Abs(Scalar.Turn(Owner.Forward.Heading, Aim.Yaw)) > 0.01f)
            Owner.Rotation = Quaternion.Euler(0, Aim.Yaw, 0);
    }

    protected override void OnPhysicsStep()
    {
        var t = Scalar.Saturate(inputMovementSmooth * Clock.Step);
        smoothMoveSpeed = float.Lerp(smoothMoveSpeed, moveSpeed, t);
        inputSmooth = Vector2.Lerp(inputSmooth, input, t);

        var facing = Quaternion.Euler(0, Aim.Yaw, 0);
        var moveDirection =
            input.Length() > DeadInput ? facing * new Vector3(inputSmooth.X, 0, inputSmooth.Y) : default;
        var walk = moveDirection / Math.Max(1, moveDirection.Length()) * smoothMoveSpeed;
        if (walk.Unit != Vector3.Zero)
            lastHeading = walk.Unit;
        walk = Foothold.SlideAlongLedges(Owner.Position, walk, groundLayerMask);

        var footing = Foothold.Find(Owner.Position, lastHeading, groundLayerMask);
        var drop = Owner.Position.Y - footing?.Height ?? float.PositiveInfinity;
        var climb = ladder is null ? 0 : ClimbingSpeed(ladder, facing, moveDirection, drop);
        // At either end of a ladder the ground takes over, so that one can simply walk away.
        var climbs = IsOnLadder && (climb > 0 || drop > GroundedWithin);
        var stands = !climbs && (isGrounded ? footing is not null : Lands(footing, drop));

        isGrounded = stands && footing is { IsTooSteep: false };
        Body.usesGravity = !climbs && !stands;
        if (climbs && ladder is not null)
            Body.Velocity = OnLadder(ladder, climb);
        else if (stands && footing is { } ground)
            Body.Velocity = Along(ground, walk, drop) + ground.Drift;
        else
            Body.Velocity = walk with { Y = Falling() };
        lastRise = stands ? Math.Min(0, Body.Velocity.Y) : Body.Velocity.Y;
    }

    private static Vector3 Along(Foothold ground, Vector3 walk, float drop)
    {
        if (ground.IsTooSteep)
        {
            var downhill = ground.Normal.Flat.Unit;
            walk += downhill * (SlideSpeed * ground.Normal.Y - Math.Min(0, Vector3.Dot(walk, downhill)));
        }
        return walk with
        {
            Y = -Vector3.Dot(ground.Normal, walk) / Math.Max(0.2f, ground.Normal.Y) - drop * StepUpRate,
        };
    }

    // A steep face stops a jump that runs into it; elsewhere the feet touch down only on the way down.
    private bool Lands(Foothold? footing, float drop) =>
        drop <= GroundedWithin && (lastRise <= 0 || (footing is { IsTooSteep: true } && drop < 0));

    // Pushing against a leaning wall must not be a way up it, so a fall never slows by itself.
    private float Falling() => Math.Min(Body.Velocity.Y, lastRise) + PhysicsWorld.Gravity.Y * jumpForce * Clock.Step;

    /// <summary>
    /// Up or down, by the stick. Backwards is always down. Off the ground forwards is up, unless one has one's back to
    /// the ladder, as whoever walks off the top has. From the ground one gets on by walking at the ladder from any side,
    /// and from the deck by walking out over it; walking past it does not. Onwards at the top goes on in over the deck.
    /// </summary>
    private float ClimbingSpeed(SceneObject rungs, Quaternion facing, Vector3 moveDirection, float drop)
    {
        if (input.Y < -DeadInput)
            return input.Y * climbSpeed;
        var (wish, inward) = (moveDirection.Flat.Unit, rungs.Forward.Flat.Unit);
        if (drop <= GroundedWithin && Owner.Position.Y - rungs.Position.Y > LadderTop(rungs) - GroundedWithin)
            return Vector3.Dot(wish, -inward) > TowardsLadder ? -Math.Abs(input.Y) * climbSpeed
                : input.Y > DeadInput ? climbSpeed
                : 0;
        if (drop <= GroundedWithin)
        {
            var towards = (rungs.Position + inward * 0.4f - Owner.Position).Flat.Unit;
            return Vector3.Dot(wish, towards) > TowardsLadder ? input.Length() * climbSpeed : 0;
        }
        var backToIt = Vector3.Dot(facing * Vector3.Forward, inward) < -0.3f;
        return (backToIt ? -Math.Abs(input.Y) : input.Y) * climbSpeed;
    }

    /// <summary>
    /// Holds a climber to the middle of the rungs, whichever way they look or push, and at the top carries them in
    /// over the deck, whichever way they face.
    /// </summary>
    private Vector3 OnLadder(SceneObject rungs, float climb)
    {
        var (feet, inward) = (Owner.Position, rungs.Forward.Flat.Unit);
        var top = rungs.Position.Y + LadderTop(rungs);
        if (climb > 0 && feet.Y > top - 0.05f)
            return inward * climbSpeed + Vector3.Up * Math.Min(climb, Math.Max(0, top + 0.02f - feet.Y) * LadderHold);
        var hold = (rungs.Position - feet).Flat * LadderHold;
        return hold / Math.Max(1, hold.Length() / smoothMoveSpeed) + Vector3.Up * climb;
    }

    private static float LadderTop(SceneObject rungs) =>
        rungs.Require<Collider>().Bounds.Max.Y - rungs.Position.Y - LadderHeadroom;
}
