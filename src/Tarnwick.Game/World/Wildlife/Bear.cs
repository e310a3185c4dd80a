/*
 * Drives a bear as a small state machine whose decisions and movement run on different clocks.
 * Each frame OnFrame renews a strike against whatever it is pressed against, lets ChooseState pick
 * the state, then sets animation and growling. Each physics step OnPhysicsStep turns that state
 * into velocity, heading for Goal or backing away. A strike runs through isAttacking and then
 * isRecoiling, and both hold the state until they end. Spray sets hasBeenSprayed, after which only
 * Reset, or ApplySavedState through it, makes the bear hunt again.
 */
namespace Tarnwick.Game.World;

/// <summary>Runs at the player or the van, strikes and backs off, until a puff of spray sends it away for good.</summary>
public sealed class Bear : Component, ICollisionListener, ITriggerListener, IHarmful
{
    public enum BearState
    {
        Idle,
        Following,
        Attacking,
        Returning,
        Cooldown,
    }

    private const float CloseEnough = 0.1f;
    private const float StandingSpeed = 0.1f;
    private const float DefaultRetreat = 5;

    /// <summary>How far above and below its retreat the ground is looked for when it is set down there.</summary>
    private const float GroundFeel = 4;

    public Body? bearRigidbody;
    public Animator? bearAnimator;
    public SceneObject? spawnPosition;
    public SceneObject? cooldownPosition;
    public SceneObject? resetPosition;

    /// <summary>What it is saved under; one without an id, like those of the endless road, is not saved.</summary>
    public string bearId = "";
    public float detectionRadius = 10;
    public LayerSet detectionLayerMask = LayerSet.All;
    public float followSpeed = 5;
    public float returnSpeed = 3;
    public float rotationSpeed = 5;
    public float attackDuration = 1;
    public float recoilDistance = 2;
    public float recoilDuration = 0.5f;

    /// <summary>How long after an attack it goes without a target before it makes for its cooldown point.</summary>
    public float attackCooldownTime = 5;
    public float growlSoundInterval = 2;

    /// <summary>
    /// Reused by each search, so entries beyond the count of the latest one are stale.
    /// </summary>
    private readonly Collider[] detectedColliders = new Collider[10];
    private SceneObject? currentTarget;
    /// <summary>
    /// This and targetCooldownPosition are copies of positions, so after the bear's markers move,
    /// Reset must run to take them again.
    /// </summary>
    private Vector3 initialSpawnPosition;
    private Vector3 targetCooldownPosition;
    private BearState currentState;
    /// <summary>
    /// Starts the count towards the cooldown point; a bear that merely lost sight of someone does
    /// not count.
    /// </summary>
    private bool hasAttacked;
    private float targetOutOfRangeTimer;
    private bool isAttacking;
    private float attackTimer;
    private bool isRecoiling;
    private Vector3 recoilDirection;
    private float recoilTimer;
    private string currentAnimationState = "";
    private bool hasBeenSprayed;
    private Routine? growling;
    private Collider? pressedAgainst;

    public ObjectiveHooks WhenSprayed { get; } = new();

    public string BearId => bearId;
    public BearState CurrentState => currentState;
    public SceneObject? CurrentTarget => currentTarget;
    public bool HasBeenSprayed => hasBeenSprayed;

    /// <summary>A sprayed bear still stands in the way, but hurts nobody.</summary>
    public bool IsHarmful => !hasBeenSprayed;

    private bool IsStriking => isAttacking || isRecoiling;
    private bool IsHunting => currentState is BearState.Following or BearState.Attacking;

    /// <summary>
    /// Null means there is nowhere to go, when idle or without a target, and OnPhysicsStep then
    /// leaves the pace at zero.
    /// </summary>
    private Vector3? Goal =>
        currentState switch
        {
            BearState.Idle => null,
            BearState.Returning => initialSpawnPosition,
            BearState.Cooldown => targetCooldownPosition,
            _ => currentTarget?.Position,
        };

    /// <summary>Puts it back as it began, wherever its chunk now lies.</summary>
    public void Reset()
    {
        if ((resetPosition ?? spawnPosition) is { } start)
            Owner.SetPose(start.Position, start.Rotation);
        // Must follow SetPose, because the default retreat is measured from the way the bear now
        // faces.
        TakeBearings();
        if (bearRigidbody is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        CalmDown();
        (currentState, hasBeenSprayed, currentAnimationState) = (BearState.Idle, false, "");
        // The remembered animation name was just cleared, so this reaches the animator even if
        // Idle was the last one played.
        Play("Idle");
    }

    /// <summary>Puts it back as it began, or, when it had been sprayed, standing at its retreat, where it stays.</summary>
    public void ApplySavedState(bool wasSprayed)
    {
        Reset();
        if (!wasSprayed)
            return;
        // Reset has just worked this out through TakeBearings.
        var retreat = targetCooldownPosition;
        // The ray starts 4 above the retreat and is 8 long, so it finds ground up to 4 higher or
        // lower; with none found, the retreat stays as it was.
        var above = new Ray(retreat + Vector3.Up * GroundFeel, -Vector3.Up);
        if (Engine.Current.Physics.CastRay(above, 2 * GroundFeel, LayerSet.Of(Layers.Ground), out var ground))
            retreat = ground.Point;
        var away = (retreat - initialSpawnPosition).Flat;
        // It faces away from its spawn, as if it had walked there. When the two lie on one spot
        // seen from above there is no direction to face, so the rotation is kept.
        Owner.SetPose(retreat, away == Vector3.Zero ? Owner.Rotation : Quaternion.Facing(away));
        (currentState, hasBeenSprayed) = (BearState.Cooldown, true);
    }

    public void OnCollisionBegan(Collision collision)
    {
        if (!IsQuarry(collision.Other))
            return;
        pressedAgainst = collision.Other;
        Strike(collision.Other);
    }

    public void OnCollisionEnded(Collider other)
    {
        // The van has several colliders, so the end of contact with another one must not clear the
        // one remembered.
        if (other == pressedAgainst)
            pressedAgainst = null;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (hasBeenSprayed || !other.HasTag(Tags.BearSpray))
            return;
        // Ends any strike in progress; otherwise ChooseState would put the state back to Attacking
        // until the recoil was over.
        CalmDown();
        (currentState, hasBeenSprayed) = (BearState.Cooldown, true);
        // Fired last, so that listeners already see the bear as sprayed. Restoring a saved state
        // does not fire it.
        WhenSprayed.Fire();
    }

    protected override void OnComeUp()
    {
        bearRigidbody ??= Owner.Get<Body>();
        bearAnimator ??= Owner.Get<Animator>();
        // Keeps the body from tipping over while leaving it free to turn about the upright axis.
        bearRigidbody?.locks |= AxisLocks.RotationX | AxisLocks.RotationZ;
        spawnPosition ??= Owner;
    }

    protected override void OnStart()
    {
        resetPosition ??= spawnPosition;
        TakeBearings();
    }

    protected override void OnFrame()
    {
        // One that could not back away gets no new bump, and would otherwise shove its quarry along.
        if (pressedAgainst is { IsRunning: true } quarry)
            Strike(quarry);
        // Runs after the renewed strike, so a strike begun in this frame keeps its state, and
        // before the animation and growling, which depend on the result.
        ChooseState();
        // Only the switch to recoil happens here; the recoil itself is timed and ended in
        // OnPhysicsStep.
        if (isAttacking && (attackTimer += Clock.Delta) >= attackDuration)
            (isAttacking, isRecoiling, recoilTimer) = (false, true, 0);

        // Measured from real speed, so a bear that has arrived looks idle although its state stays
        // Returning or Cooldown.
        var isRunning = currentState != BearState.Idle && bearRigidbody?.Velocity.Length() > StandingSpeed;
        Play(
            isAttacking ? "Attack1"
            : isRecoiling ? "RunBack"
            : isRunning ? "RunForward"
            : "Idle"
        );

        // Growl is started again only once the last routine has ended, so growls never overlap in
        // two routines.
        if (!IsHunting)
            growling?.Stop();
        else if (growling is not { IsRunning: true })
            growling = Run(Growl());
    }

    protected override void OnPhysicsStep()
    {
        if (bearRigidbody is not { } body)
            return;
        var (pace, turn) = (Vector3.Zero, 0f);
        if (isRecoiling)
        {
            // The speed that covers the distance in the time: 2 over 0.5 seconds is 4 a second.
            pace = recoilDirection * (recoilDistance / recoilDuration);
            if ((recoilTimer += Clock.Step) >= recoilDuration)
                (isRecoiling, recoilTimer, currentState) = (false, 0, BearState.Following);
        }
        else if (!isAttacking && (Goal - Owner.Position)?.Flat is { } way && way.Length() > CloseEnough)
        {
            // Within 0.1 of the goal this branch is skipped and the pace stays zero, which keeps
            // the bear from jittering about the spot.
            pace = way.Unit * (IsHunting ? followSpeed : returnSpeed);
            // The turn is proportional to what is left: 20 degrees off at a rotationSpeed of 5
            // gives 100 degrees a second, easing as it lines up.
            turn = Scalar.Turn(Owner.Forward.Heading, way.Heading) * rotationSpeed;
        }
        // The vertical speed is kept so that falling goes on undisturbed.
        body.Velocity = pace with { Y = body.Velocity.Y };
        body.AngularVelocity = Vector3.Up * float.DegreesToRadians(turn);
    }

    private static bool IsQuarry(Collider collider) => collider.HasTag(Tags.Player) || collider.HasTag(Tags.CamperVan);

    /// <summary>
    /// A collider may be one part of a larger body, so distance and direction are taken from the
    /// body's owner.
    /// </summary>
    private static SceneObject Whole(Collider part) => part.Body?.Owner ?? part.Owner;

    private void TakeBearings()
    {
        initialSpawnPosition = (spawnPosition ?? Owner).Position;
        // Without a cooldown point, the retreat lies 5 behind the spawn position.
        targetCooldownPosition = cooldownPosition?.Position ?? initialSpawnPosition - Owner.Forward * DefaultRetreat;
    }

    private void ChooseState()
    {
        // A strike holds off any new choice of target, and a sprayed bear never searches again.
        if (IsStriking || hasBeenSprayed)
        {
            currentState = IsStriking ? BearState.Attacking : BearState.Cooldown;
            return;
        }

        // The van's colliders alone would fill the buffer, so the player is looked for apart.
        var onFoot = LayerSet.Of(Layers.Player).Bits;
        // Chosen afresh each frame, so the bear switches to whichever quarry is nearer. One found
        // during an unsprayed cooldown sets it following again.
        currentTarget = null;
        Search(new LayerSet(detectionLayerMask.Bits & onFoot));
        Search(new LayerSet(detectionLayerMask.Bits & ~onFoot));

        if (currentTarget is not null)
        {
            hasAttacked &= currentState != BearState.Cooldown;
            (currentState, targetOutOfRangeTimer) = (BearState.Following, 0);
        }
        else if (hasAttacked && (targetOutOfRangeTimer += Clock.Delta) >= attackCooldownTime)
            (currentState, hasAttacked, targetOutOfRangeTimer) = (BearState.Cooldown, false, 0);
        else if (IsHunting)
            currentState = BearState.Returning;
    }

    private void Search(LayerSet layers)
    {
        var here = Owner.Position;
        var count = Engine.Current.Physics.CollidersWithin(here, detectionRadius, layers, detectedColliders);
        foreach (var collider in detectedColliders.AsSpan(0, count))
        {
            if (!IsQuarry(collider))
                continue;
            var found = Whole(collider);
            if (
                currentTarget is null
                || Vector3.Distance(found.Position, here) < Vector3.Distance(currentTarget.Position, here)
            )
                currentTarget = found;
        }
    }

    private void Strike(Collider quarry)
    {
        if (hasBeenSprayed || IsStriking)
            return;
        (isAttacking, attackTimer, currentState) = (true, 0, BearState.Attacking);
        // Points from the quarry to the bear, fixed at the moment of the strike, so the recoil
        // does not bend as the quarry moves.
        recoilDirection = (Owner.Position - Whole(quarry).Position).Unit.Flat;
        if (!hasAttacked)
            (hasAttacked, targetOutOfRangeTimer) = (true, 0);
    }

    private void CalmDown()
    {
        isAttacking = isRecoiling = hasAttacked = false;
        attackTimer = recoilTimer = targetOutOfRangeTimer = 0;
        (currentTarget, pressedAgainst, recoilDirection) = (null, null, Vector3.Zero);
        growling?.Stop();
    }

    private void Play(string animation)
    {
        // Asking again for the running animation would be repeated every frame, so only a change
        // is passed on.
        if (animation != currentAnimationState)
            bearAnimator?.Play(currentAnimationState = animation);
    }

    /// <summary>
    /// The first growl comes at once, the next after each interval; the loop also ends by itself
    /// when the hunt does.
    /// </summary>
    private IEnumerable<Wait> Growl()
    {
        while (IsHunting)
        {
            SoundController.Instance?.PlayAudioClip3D(AudioName.Bear, Owner);
            yield return Wait.Seconds(growlSoundInterval);
        }
    }
}
