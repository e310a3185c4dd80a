namespace Tarnwick.Game.World;

/// <summary>A rock that is dangerous from its release until it has lost its speed. After that it is only rubble.</summary>
public sealed class FallingRock(Body body) : Component, ICollisionListener
{
    private const float HarmlessSpeed = 2;

    /// <summary>Long enough to dent one panel, and too short to rattle along the others.</summary>
    private const float BiteSeconds = 0.12f;

    /// <summary>How it leaves the cliff, in its own space.</summary>
    public Vector3 launch;

    /// <summary>A point in the van's space. With one, the rock bends its fall to meet the van there.</summary>
    public Vector3? strikesVanAt;
    public float secondsToStrike = 1.6f;

    /// <summary>Trails behind it, and bursts where it lands.</summary>
    public ParticleEmitter? dust;

    private float fallingFor;
    private bool hasLanded;
    private bool hasHitVan;

    public void OnCollisionBegan(Collision collision)
    {
        if (Owner.Layer != Layers.Danger)
            return;
        if (!hasLanded)
            dust?.Burst();
        hasLanded = true;
        if (hasHitVan || !collision.Other.HasTag(Tags.CamperVan))
            return;
        hasHitVan = true;
        SoundController.Instance?.PlayAudioClip(AudioName.CanCrush);
        Owner.After(BiteSeconds, BecomeRubble);
    }

    protected override void OnStart()
    {
        body.Velocity = Owner.Rotation * launch;
        body.AngularVelocity = Owner.Forward * 4;
    }

    protected override void OnPhysicsStep()
    {
        fallingFor += Clock.Step;
        var left = secondsToStrike - fallingFor;
        if (strikesVanAt is { } spot && left > 2 * Clock.Step && !hasHitVan)
            Steer(spot, left);
        else if (hasLanded && body.Velocity.Length() < HarmlessSpeed)
            BecomeRubble();
    }

    private void Steer(Vector3 spot, float seconds)
    {
        if (VehicleManager.Instance?.ActiveVehicle?.Owner is not { } van)
            return;
        var gap = van.PointToWorld(spot) - Owner.Position;
        body.Velocity = van.Require<Body>().Velocity + gap / seconds - PhysicsWorld.Gravity * seconds / 2;
    }

    // Loose items stop nobody, so the rubble can never close the road.
    private void BecomeRubble()
    {
        Owner.Layer = Layers.Item;
        (body.drag, body.spinDrag) = (0.8f, 3);
        dust?.emitting = false;
        IsEnabled = false;
    }
}
