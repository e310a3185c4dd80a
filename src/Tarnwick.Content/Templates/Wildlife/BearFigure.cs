namespace Tarnwick.Content.Templates;

/// <summary>The bear's jointed model and its motions. They place its paws, and the legs bend to suit.</summary>
public sealed class BearFigure
{
    private const float Stride = 2.3f;

    /// <summary>The share of a stride for which a paw is down.</summary>
    private const float Planted = 0.36f;

    private static readonly Vector3 Hips = new(0, 0.88f, -0.55f);

    private readonly Body body;
    private readonly SceneObject torso;
    private readonly SceneObject head;
    private readonly SceneObject jaw;

    /// <summary>Fore left and right, then hind.</summary>
    private readonly Limb[] legs;
    private float strides;

    /// <param name="body">Its speed sets the pace of the gait, so that the paws do not skate.</param>
    public BearFigure(Body body)
    {
        this.body = body;
        torso = Joint(Model, "Torso", BearModel.Torso, Hips);
        head = Joint(torso, "Head", BearModel.Head, new(0, 0.1f, 1.27f));
        jaw = Joint(head, "Jaw", BearModel.Jaw, new(0, -0.115f, 0.43f));
        legs =
        [
            Leg(-1, fore: true, 0.5f),
            Leg(1, fore: true, 0.66f),
            Leg(-1, fore: false, 0),
            Leg(1, fore: false, 0.13f),
        ];
        Idle(0);
        Animator = new Animator(
            [.. torso.Tree()],
            new("Idle", Idle),
            new("RunForward", _ => Gallop(1)),
            new("RunBack", _ => BackOff()),
            new("Attack1", Attack)
        );
    }

    public SceneObject Model { get; } = new("Model");
    public Animator Animator { get; }

    private static SceneObject Joint(SceneObject parent, string name, Mesh mesh, Vector3 at) =>
        parent.Add(new SceneObject(name).At(at).With(new MeshView(mesh) { drawDistance = 110 }));

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Eases from 0 up to 1 and back again.</summary>
    private static float Swell(float t, float begins, float isFull, float fades, float ends) =>
        Scalar.SmoothStep(begins, isFull, t) - Scalar.SmoothStep(fades, ends, t);

    private Limb Leg(int side, bool fore, float footfall)
    {
        var root = new Vector3(side * 0.29f, fore ? 0.03f : 0, fore ? 1 : -0.03f);
        var upper = Joint(torso, "Leg", fore ? BearModel.UpperArm : BearModel.Thigh, root);
        var lower = Joint(upper, "Shank", BearModel.Shank, -Vector3.Up * BearModel.Bone);
        var paw = Joint(lower, "Paw", BearModel.Paw, -Vector3.Up * BearModel.Bone);
        var stance = (Hips + root) with { Y = BearModel.Ankle };
        return new Limb(upper, lower, paw, stance + Vector3.Forward * side * 0.06f, fore ? 1 : -1, footfall);
    }

    /// <summary>It breathes, looks about, and now and then noses the ground.</summary>
    private void Idle(float t)
    {
        var sniff = Swell(t % 9, 4.5f, 5.5f, 7.5f, 8.5f);
        Carry(new(0.012f * Wave(t / 6), 0.01f * Wave(t / 3) - 0.01f, 0), new(5 * sniff, 0, 0));
        Look(6 + sniff * (36 + 2 * Wave(t * 3)), 22 * Wave(t / 4.5f) * (1 - 0.6f * sniff), gape: 0);
        foreach (var leg in legs)
            Place(leg, leg.Stance, 0);
    }

    /// <summary>The hind paws land almost together, then the fore, and the body rocks between them.</summary>
    private void Gallop(int way, float stride = Stride)
    {
        strides = Scalar.Wrap(strides + way * body.Velocity.Flat.Length() * Engine.Current.Clock.Delta / stride, 1);
        var rock = Wave(strides - 0.45f) * stride / Stride;
        Carry(new(0, 0.07f * rock - 0.09f, 0), new(8 * rock, 0, 2.5f * Wave(strides)));
        Look(4 - 10 * rock, 0, gape: 16 + 6 * rock);
        foreach (var leg in legs)
        {
            var phase = Scalar.Wrap(strides - leg.Footfall, 1);
            var swing = Scalar.Fraction(Planted, 1, phase);
            var ahead = phase < Planted ? 0.5f - phase / Planted : Scalar.SmoothStep(0, 1, swing) - 0.5f;
            var lift = Wave(swing / 2) * stride / Stride;
            Place(leg, leg.Stance + new Vector3(0, 0.24f * lift, ahead * stride * Planted), 80 * lift * (1 - swing));
        }
    }

    /// <summary>Short steps backwards, with its head low and its teeth bared.</summary>
    private void BackOff()
    {
        Gallop(-1, stride: 1.5f);
        Look(14, 12 * Wave(strides), gape: 26);
    }

    /// <summary>It rears with its right paw raised, rakes it down and across, and drops on all fours again.</summary>
    private void Attack(float t)
    {
        var rear = Swell(t, 0, 0.26f, 0.58f, 0.98f);
        var swipe = Scalar.SmoothStep(0.34f, 0.54f, t);
        Carry(new Vector3(0, -0.14f, 0.05f) * rear, new Vector3(-50 + 14 * swipe, 12 - 26 * swipe, 0) * rear);
        Look(6 + rear * (46 - 12 * swipe), rear * (16 * swipe - 8), gape: 42 * rear);

        var raking = Vector3.Lerp(new(0.8f, 2.05f, 0.55f), new(-0.05f, 1.15f, 1.1f), swipe);
        Place(legs[0], Vector3.Lerp(legs[0].Stance, new(-0.55f, 1.2f, 0.75f), rear), 30 * rear);
        Place(legs[1], Vector3.Lerp(legs[1].Stance, raking, rear), (100 * swipe - 75) * rear);
        Place(legs[2], legs[2].Stance, 0);
        Place(legs[3], legs[3].Stance, 0);
    }

    private void Carry(Vector3 shift, Vector3 angles) =>
        (torso.LocalPosition, torso.LocalAngles) = (Hips + shift, angles);

    private void Look(float down, float right, float gape) =>
        (head.LocalAngles, jaw.LocalAngles) = (new(down, right, 0), new(gape, 0, 0));

    /// <summary>Bends a leg so that its ankle is at a point of the model's space, or as near as it reaches.</summary>
    private void Place(Limb leg, Vector3 ankle, float toesDown)
    {
        var reach = Quaternion.Conjugate(torso.LocalRotation) * (ankle - torso.LocalPosition) - leg.Upper.LocalPosition;
        var fold = leg.Fold * float.RadiansToDegrees(MathF.Acos(Math.Min(1, reach.Length() / (2 * BearModel.Bone))));
        var swing = float.RadiansToDegrees(MathF.Atan2(-reach.Z, -reach.Y));
        var splay = float.RadiansToDegrees(MathF.Asin(Math.Clamp(reach.Unit.X, -1, 1)));
        leg.Upper.LocalRotation = Quaternion.Euler(swing, 0, splay) * Quaternion.Euler(fold, 0, 0);
        leg.Lower.LocalAngles = new(-2 * fold, 0, 0);
        leg.Paw.Rotation = Model.Rotation * Quaternion.Euler(toesDown, 0, 0);
    }

    /// <param name="Fold">1 for an elbow, which points back; -1 for a knee.</param>
    /// <param name="Footfall">When in the stride its paw lands.</param>
    private sealed record Limb(
        SceneObject Upper,
        SceneObject Lower,
        SceneObject Paw,
        Vector3 Stance,
        int Fold,
        float Footfall
    );
}
