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

    /// <summary>Pick-ups that a quicker one took the hand from while they were still on their way into it.</summary>
    private readonly List<Passing> passing = [];

    public static HoldController? Instance => Instances.Get<HoldController>();

    public SceneObject? HeldItem => heldTransform;

    /// <summary>Whatever was held before is not let go: callers drop or release it first.</summary>
    public void PickUpItem(SceneObject item, Vector3 positionOffset, Vector3 rotationOffset, float speed)
    {
        if (item != heldTransform)
            LetPass();
        (heldPositionOffset, heldRotationOffset, swapSpeed) = (positionOffset, Quaternion.Euler(rotationOffset), speed);
        var unturn = Quaternion.Euler(0, -rotationOffset.Y, 0);
        (zRotationAxis, xRotationAxis) = (unturn * -Vector3.Forward, unturn * -Vector3.Right);
        if (item == heldTransform)
            return;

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

    /// <summary>Lets go of <paramref name="item"/> as it is used up, whether it is held or still on its way in.</summary>
    public void RemoveItem(SceneObject item)
    {
        if (item == heldTransform)
            ReleaseItem();
        else if (passing.FindIndex(entry => entry.Item == item) is >= 0 and var index)
            Forget(index);
    }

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
        for (var i = passing.Count - 1; i >= 0; i--)
        {
            var (item, _, position, rotation, speed) = passing[i];
            if (item.IsDestroyed || !item.IsOn || item.Parent != holderTransform)
                Forget(i);
            else
                Follow(item, position, rotation, speed);
        }
        if (heldTransform is { } held && held.Parent == holderTransform)
            Sway(held);
    }

    private void Sway(SceneObject item)
    {
        var look = PlayerController.Instance?.GetTouchDeltaPos ?? Vector2.Zero;
        look = Vector2.Clamp(look, new Vector2(-swapClamp), new Vector2(swapClamp));
        var position = heldPositionOffset + new Vector3(-look.X, 0, look.Y) * swayScale;
        var rotation =
            heldRotationOffset
            * Quaternion.About(zRotationAxis, look.X * swapRotationSpeed)
            * Quaternion.About(xRotationAxis, look.Y * swapRotationSpeed);

        Follow(item, position, rotation, swapSpeed);
    }

    private static void Follow(SceneObject item, Vector3 position, Quaternion rotation, float speed)
    {
        var t = Scalar.Saturate(speed * Clock.Delta);
        item.LocalPosition = Vector3.Lerp(item.LocalPosition, position, t);
        item.LocalRotation = Quaternion.Slerp(item.LocalRotation, rotation, t);
    }

    /// <summary>
    /// Taking something new without letting go of the last: only a pick-up still on its way in is left so, and it
    /// goes on into the hand, out of reach of the look, until whatever took it uses it up.
    /// </summary>
    private void LetPass()
    {
        if (heldTransform is { IsDestroyed: false } item && item.Parent == holderTransform)
            passing.Add(new(item, heldColliderArray, heldPositionOffset, heldRotationOffset, swapSpeed));
        else
            RestoreColliders();
        (heldTransform, heldColliderArray) = (null, []);
    }

    private void Forget(int index)
    {
        var (item, colliders, _, _, _) = passing[index];
        passing.RemoveAt(index);
        if (!item.IsDestroyed && item.Parent == holderTransform)
            item.MoveUnder(null);
        Restore(colliders);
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
        Restore(heldColliderArray);
        heldColliderArray = [];
    }

    private static void Restore((Collider Collider, int Layer, bool WasTrigger)[] colliders)
    {
        foreach (var (collider, layer, wasTrigger) in colliders)
            (collider.isTrigger, collider.Owner.Layer) = (wasTrigger, layer);
    }

    private readonly record struct Passing(
        SceneObject Item,
        (Collider Collider, int Layer, bool WasTrigger)[] Colliders,
        Vector3 Position,
        Quaternion Rotation,
        float Speed
    );
}
