namespace Tarnwick.Game.Vehicles;

/// <summary>Carrying the winch hook. It also owns the cable, which stays tied to the van after the mode has ended.</summary>
public sealed class WinchInteraction() : ToolMode<WinchHook>(InteractionType.WinchHook)
{
    /// <summary>Paid out beyond the distance, so that making the hook fast does not move the van.</summary>
    private const float Slack = 5;

    /// <summary>The drum stalls this far ahead of a snagged van, which would otherwise be hauled on long after it came free.</summary>
    private const float StallStretch = 1;

    public float maxPullForce = 500;
    public float pullSpeed = 2;
    public float maxCableLength = 50;
    public float minCableLength = 2;
    public float maxRopeDistance = 50;

    /// <summary>What the hook holds in. Anything else that the ray meets, like the van itself, only hides what is behind it.</summary>
    public LayerSet anchorLayers = LayerSet.Of(Layers.Ground, Layers.Tree, Layers.Rock);

    private Vector3 hookPlacementPosition;
    private bool isWinchHookAttached;
    private CableJoint? winchJoint;
    private float currentCableLength;
    private float currentDistance;
    private float currentDistancePercentage;
    private bool hasReachedMaxDistance;

    public event EventHandler? OnStartLookHookArea;
    public event EventHandler? OnEndLookHookArea;
    public event EventHandler<float>? OnRopeDistancePercentageChanged;
    public event EventHandler? OnMaxRopeDistanceReached;
    public event EventHandler<bool>? OnWinchHookAttachedStateChanged;

    public static WinchInteraction? Instance => Instances.Get<WinchInteraction>();

    public float CurrentCableLength => currentCableLength;
    public float CurrentDistance => currentDistance;
    public float CurrentDistancePercentage => currentDistancePercentage;

    public bool HasSpot => hookPlacementPosition.LengthSquared() >= 1e-10f;
    public bool IsCableSlack => currentCableLength > Span + 0.1f;
    public bool IsCableAllIn => currentCableLength <= minCableLength;
    public bool IsStalled => Span - currentCableLength > StallStretch * 0.9f;

    private static Vehicle? Van => VehicleManager.Instance?.ActiveVehicle;

    /// <summary>How far the van's end of the cable is from the hook.</summary>
    private float Span =>
        winchJoint is { } joint ? Vector3.Distance(joint.Owner.PointToWorld(joint.anchor), joint.worldAnchor) : 0;

    public bool IsWinchActive() => isWinchHookAttached && winchJoint is not null;

    public void PlaceWinchHookInObjects()
    {
        if (!HasSpot || Tool is not { } hook)
            return;
        HoldController.Instance?.ReleaseItem();
        hook.PlaceHook(hookPlacementPosition);
        AddConfigurableJointToActiveVehicle(hookPlacementPosition);
        SetAttached(true);
        EndInteraction();
    }

    public void PutBackWinchHookInVehicle()
    {
        if (Tool is null)
            return;
        DetachWinchHookPhysicsFromAllObjects();
        EndInteraction();
    }

    public void DetachWinchHookPhysicsFromAllObjects()
    {
        RemoveConfigurableJointFromActiveVehicle();
        SetAttached(false);
        (currentDistance, currentDistancePercentage) = (0, 0);
    }

    /// <summary>One frame of winding in.</summary>
    public void HandleWinchControl() =>
        PullCable(Math.Clamp(currentCableLength - Span + StallStretch, 0, pullSpeed * Clock.Delta));

    public void PullCable(float amount) => SetCableLength(Math.Max(minCableLength, currentCableLength - amount));

    /// <summary>A cable that its slack has taken past the maximum stays as it is, rather than being hauled in.</summary>
    public void ReleaseCable(float amount) =>
        SetCableLength(Math.Min(Math.Max(maxCableLength, currentCableLength), currentCableLength + amount));

    public void AddConfigurableJointToActiveVehicle(Vector3 point)
    {
        if (Van is not { } van || van.Owner.Get<Body>() is null)
            return;
        RemoveConfigurableJointFromActiveVehicle();
        currentCableLength = Math.Min(Vector3.Distance(van.WinchPosition.Position, point), maxCableLength) + Slack;
        winchJoint = van.Owner.Add(
            new CableJoint
            {
                anchor = van.WinchAnchorPosition,
                worldAnchor = point,
                length = currentCableLength,
                contactDistance = 0.1f,
                spring = maxPullForce,
                damper = maxPullForce * 0.1f,
                maxSpringForce = maxPullForce,
            }
        );
    }

    public void RemoveConfigurableJointFromActiveVehicle()
    {
        winchJoint?.Destroy();
        winchJoint = null;
    }

    public void SetHookPlacementPosition(Vector3 point)
    {
        hookPlacementPosition = point;
        OnStartLookHookArea?.Invoke(this, EventArgs.Empty);
    }

    public void ClearHookPlacementPosition()
    {
        SetHookPlacementPosition(Vector3.Zero);
        OnEndLookHookArea?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>A hook that has not been made fast goes back to the van, whatever ended the mode.</summary>
    public override void EndInteraction()
    {
        if (!isWinchHookAttached && Tool is { } hook)
        {
            HoldController.Instance?.ReleaseItem();
            hook.RestUnder(VehicleManager.Instance?.GetActiveVehicleWinchAnchorParent());
        }
        ClearHookPlacementPosition();
        base.EndInteraction();
    }

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnFrame()
    {
        if (Tool is not { } hook || Camera.Main is not { } camera)
            return;
        if (
            Engine.Current.Physics.CastRay(camera.Gaze, raycastDistance, interactableLayer, out var hit)
            && anchorLayers.Contains(hit.Collider.Owner.Layer)
        )
            SetHookPlacementPosition(hit.Point);
        else
            ClearHookPlacementPosition();
        MeasureRope(hook);
    }

    private void MeasureRope(WinchHook hook)
    {
        if (Van is not { } van)
            return;
        currentDistance = Vector3.Distance(hook.Owner.Position, van.WinchPosition.Position);
        currentDistancePercentage = Scalar.Saturate(currentDistance / maxRopeDistance) * 100;
        OnRopeDistancePercentageChanged?.Invoke(this, currentDistancePercentage);

        var hadReached = hasReachedMaxDistance;
        hasReachedMaxDistance = currentDistance >= maxRopeDistance;
        if (!hasReachedMaxDistance || hadReached)
            return;
        PutBackWinchHookInVehicle();
        OnMaxRopeDistanceReached?.Invoke(this, EventArgs.Empty);
    }

    private void SetAttached(bool attached)
    {
        (isWinchHookAttached, hasReachedMaxDistance) = (attached, false);
        OnWinchHookAttachedStateChanged?.Invoke(this, attached);
    }

    private void SetCableLength(float length)
    {
        if (isWinchHookAttached && winchJoint is not null)
            winchJoint.length = currentCableLength = length;
    }
}
