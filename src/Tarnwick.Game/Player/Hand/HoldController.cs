namespace Tarnwick.Game.Player;

/// <summary>The player's hand, which holds one item in front of the camera and sways it with the look.</summary>
public sealed class HoldController : Component
{
    private const string Walking = "Walking";

    public required SceneObject holderTransform;
    public float swayScale = 0.025f;
    public float swapSpeed = 10;
    public float swapClamp = 1.5f;
    public float swapRotationSpeed = 5;
    public Animator? holderAnimator;
    public float forwardThrowForce = 6;
    public float upwardThrowForce = 2;

    private (Collider Collider, int Layer, bool WasTrigger)[] heldColliderArray = [];
    private Vector3 heldPositionOffset;
    private Quaternion heldRotationOffset;
    private Vector3 zRotationAxis;
    private Vector3 xRotationAxis;
    private SceneObject? heldTransform;

    public static HoldController? Instance => Instances.Get<HoldController>();

    public SceneObject? HeldItem => heldTransform;

    /// <summary>Whatever was held before is not let go: callers drop or release it first.</summary>
    public void PickUpItem(SceneObject item, Vector3 positionOffset, Vector3 rotationOffset, float speed)
    {
        (heldPositionOffset, heldRotationOffset, swapSpeed) = (positionOffset, Quaternion.Euler(rotationOffset), speed);
        var unturn = Quaternion.Euler(0, -rotationOffset.Y, 0);
        (zRotationAxis, xRotationAxis) = (unturn * -Vector3.Forward, unturn * -Vector3.Right);
        if (item == heldTransform)
            return;

        RestoreColliders();
        heldTransform = item;
        if (item.Get<Body>() is { } body)
            (body.isKinematic, body.interpolates) = (true, false);
        heldColliderArray = [.. item.AllBelow<Collider>().Select(part => (part, part.Owner.Layer, part.isTrigger))];
        foreach (var (collider, layer, _) in heldColliderArray)
            (collider.isTrigger, collider.Owner.Layer) = (true, layer == Layers.Zone ? layer : Layers.Held);
        item.MoveUnder(holderTransform);
    }

    /// <summary>Lets the item fall.</summary>
    public void DropItem() => Fling(Vector3.Zero);

    /// <summary>Throws the item where the player looks; the hand itself sways off that line as the player walks.</summary>
    public void ThrowItem() =>
        Fling(
            (Camera.Main?.Owner.Forward ?? holderTransform.Forward) * forwardThrowForce + Vector3.Up * upwardThrowForce
        );

    /// <summary>Lets the item go without letting it fall, so that the caller can put it somewhere.</summary>
    public void ReleaseItem()
    {
        if (heldTransform is { IsDestroyed: false } item)
            item.MoveUnder(null);
        RestoreColliders();
        heldTransform = null;
    }

    /// <summary>Lets go of an item that is being used up.</summary>
    public void RemoveItem() => ReleaseItem();

    public void SetHeldTransformNull() => (heldTransform, heldColliderArray) = (null, []);

    protected override void OnComeUp() => Instances.Set(this);

    protected override void OnFrame()
    {
        // An empty hand keeps its pace, which nobody sees.
        if (heldTransform is null)
            return;
        var isWalking = PlayerController.Instance?.GetRigidbodySqrMagnitude() >= 0.1f;
        holderAnimator?.SetFlag(Walking, isWalking);
    }

    protected override void OnLateFrame()
    {
        if (heldTransform is not { } item || item.Parent != holderTransform)
            return;
        var look = PlayerController.Instance?.GetTouchDeltaPos ?? Vector2.Zero;
        look = Vector2.Clamp(look, new Vector2(-swapClamp), new Vector2(swapClamp));
        var position = heldPositionOffset + new Vector3(-look.X, 0, look.Y) * swayScale;
        var rotation =
            heldRotationOffset
            * Quaternion.About(zRotationAxis, look.X * swapRotationSpeed)
            * Quaternion.About(xRotationAxis, look.Y * swapRotationSpeed);

        var t = Scalar.Saturate(swapSpeed * Clock.Delta);
        item.LocalPosition = Vector3.Lerp(item.LocalPosition, position, t);
        item.LocalRotation = Quaternion.Slerp(item.LocalRotation, rotation, t);
    }

    private void Fling(Vector3 velocity)
    {
        if (heldTransform is not { } item)
            return;
        // The hand reaches through a wall that the player stands against, and the item must not fall beyond it.
        var eye = holderTransform.Position;
        var reach = item.Position - eye;
        if (
            Engine.Current.Physics.CastRay(
                new Ray(eye, reach.Unit),
                reach.Length() + 0.3f,
                Layers.Walkable,
                out _,
                triggers: false
            )
        )
            item.Position = eye - Vector3.Up * 0.5f;

        ReleaseItem();
        if (item.Get<Body>() is { } body)
            (body.isKinematic, body.interpolates, body.Velocity) = (false, true, velocity);
    }

    private void RestoreColliders()
    {
        foreach (var (collider, layer, wasTrigger) in heldColliderArray)
            (collider.isTrigger, collider.Owner.Layer) = (wasTrigger, layer);
        heldColliderArray = [];
    }
}
