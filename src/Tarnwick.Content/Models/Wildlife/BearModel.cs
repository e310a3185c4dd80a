/*
 * Builds a bear's body parts as separate meshes, once, when the class is first used. Most parts
 * begin with Trunk, which skins a row of ovals along Z, and then have their faces coloured by
 * direction or position. Limb also turns the result to hang down from its joint. Since each piece
 * has its joint at the origin, code that poses the bear can rotate a piece and then move it into
 * place; Bone and Ankle give the distances to the next joint and to the ground.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Models;

/// <summary>A brown bear in pieces, facing along Z. Each has its joint at the origin, and limbs hang straight down.</summary>
public static class BearModel
{
    /// <summary>The length of each half of a leg.</summary>
    public const float Bone = 0.42f;

    /// <summary>The height of the ankle above the sole.</summary>
    public const float Ankle = 0.11f;

    /// <summary>
    /// The colours have to stay above the meshes. Static initialisers run from top to bottom, so a
    /// mesh built earlier would be painted with colours not yet set.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0x96623A);
    private static readonly Color Grizzle = Color.Hex(0xC99A5E);
    private static readonly Color DarkFur = Color.Hex(0x634029);
    private static readonly Color Muzzle = Color.Hex(0xDDB985);
    private static readonly Color Black = Color.Hex(0x1F1816);
    private static readonly Color Mouth = Color.Hex(0xA8453F);

    /// <summary>From the hips.</summary>
    public static Mesh Torso { get; } = BuildTorso();

    /// <summary>From the root of the neck.</summary>
    public static Mesh Head { get; } = BuildHead();
    public static Mesh Jaw { get; } = BuildJaw();
    /// <summary>
    /// Limb carries on past Bone by 0.6 of the end size, here 0.093, so that it overlaps the next
    /// piece at the joint.
    /// </summary>
    public static Mesh UpperArm { get; } = Limb(0.17f, 0.24f, 0.155f, Fur);
    public static Mesh Thigh { get; } = Limb(0.2f, 0.31f, 0.165f, Fur);
    /// <summary>
    /// Starts from the colour the thigh has reached at the knee: Limb darkens over 0.7, and 0.42 of
    /// that is 0.6. Changing Bone or that range would show a step in the fur.
    /// </summary>
    public static Mesh Shank { get; } = Limb(0.14f, 0.155f, 0.115f, Color.Lerp(Fur, DarkFur, 0.6f));
    public static Mesh Paw { get; } = BuildPaw();

    /// <summary>
    /// The tail is added before the jitter and paint so that it matches the body. Faces that look
    /// down darken by up to 0.8, and the others grow grizzled with height. Mottling comes last and
    /// varies the finished colours.
    /// </summary>
    private static Mesh BuildTorso() =>
        Trunk(
                12,
                Fur,
                (-0.43f, -0.02f, 0.14f, 0.16f),
                (-0.33f, 0, 0.32f, 0.3f),
                (-0.1f, 0, 0.43f, 0.4f),
                (0.18f, -0.03f, 0.46f, 0.44f),
                (0.45f, -0.07f, 0.48f, 0.46f),
                (0.7f, 0.02f, 0.45f, 0.51f),
                (0.92f, 0.1f, 0.43f, 0.56f),
                (1.12f, 0.06f, 0.38f, 0.46f),
                (1.3f, 0.07f, 0.3f, 0.33f),
                (1.38f, 0.08f, 0.16f, 0.18f)
            )
            .Add(Blob(0.085f, Fur, 0).Moved(0, 0.1f, -0.44f))
            .Jittered(0.018f)
            .Painted(
                (centre, normal, fur) =>
                    normal.Y < 0
                        ? Color.Lerp(fur, DarkFur, -normal.Y * 0.8f)
                        : Color.Lerp(fur, Grizzle, Scalar.Fraction(0.15f, 0.6f, centre.Y))
            )
            .Mottled(0.07f)
            .ToMesh();

    private static Mesh BuildHead()
    {
        var skull = Trunk(
                10,
                Fur,
                (-0.16f, 0, 0.22f, 0.24f),
                (0.04f, -0.01f, 0.3f, 0.31f),
                (0.2f, 0, 0.28f, 0.27f),
                (0.34f, 0.02f, 0.27f, 0.24f),
                (0.46f, 0.02f, 0.21f, 0.19f),
                (0.53f, -0.01f, 0.125f, 0.115f)
            )
            .Painted((centre, _, fur) => Color.Lerp(fur, Grizzle, Scalar.Fraction(0.15f, 0.9f, centre.Z)));
        var ear = new Shape(
            Blob(0.082f, Fur).Scaled(1, 1.05f, 0.55f),
            Blob(0.052f, DarkFur.Shaded(0.7f), 0).Scaled(1, 1.1f, 0.5f).Moved(0, 0, 0.032f)
        );
        // The features of one side only, mirrored when the head is put together. The white glint
        // is centred 0.021 from the middle of an eye of radius 0.022, so about half of it stands
        // out and shows.
        var side = new Shape(
            ear.Turned(0, 18, 0).Moved(0.195f, 0.245f, 0.28f),
            Tuft(new(0.2f, -0.04f, 0.32f), new(0.15f, -0.08f, -0.14f)),
            Tuft(new(0.15f, -0.13f, 0.3f), new(0.1f, -0.16f, -0.12f)),
            Tuft(new(0.04f, -0.2f, 0.2f), new(0.02f, -0.2f, -0.1f)),
            Blob(0.04f, DarkFur, 0).Scaled(1.15f, 0.9f, 0.6f).Moved(0.112f, 0.09f, 0.487f),
            Blob(0.022f, Black).Moved(0.113f, 0.09f, 0.503f),
            Blob(0.006f, Color.White, 0).Moved(0.119f, 0.099f, 0.521f),
            Beam(new(0.06f, 0.112f, 0.505f), new(0.16f, 0.135f, 0.465f), 0.04f, 0.026f, Fur, 0.008f),
            Fang().Turned(180, 0, 0).Moved(0.052f, -0.085f, 0.68f)
        );
        // Begins at 0.48, inside the skull that ends at 0.53, so the two overlap without a seam.
        // The face that looks straight down is coloured as the roof of the mouth.
        var snout = Trunk(
                8,
                Muzzle,
                (0.48f, -0.015f, 0.13f, 0.11f),
                (0.6f, -0.03f, 0.105f, 0.08f),
                (0.71f, -0.04f, 0.088f, 0.066f),
                (0.74f, -0.04f, 0.06f, 0.048f)
            )
            .Painted((_, normal, muzzle) => normal.Y < -0.9f ? Mouth : muzzle);
        var nose = Box(0.095f, 0.06f, 0.06f, Black, 0.02f).Moved(0, -0.008f, 0.735f);
        return new Shape(skull, side.Mirrored(), snout, nose).Mottled(0.05f).ToMesh();
    }

    /// <summary>
    /// Trunk sets its corners half a step round, so eight sides leave a flat face on top. Asking
    /// for a normal above 0.9 picks that face as the floor of the mouth. The fangs are added after
    /// the paint and keep their own colour.
    /// </summary>
    private static Mesh BuildJaw() =>
        Trunk(8, Muzzle, (-0.04f, -0.01f, 0.12f, 0.07f), (0.14f, -0.01f, 0.09f, 0.045f), (0.28f, 0, 0.06f, 0.03f))
            .Painted((_, normal, muzzle) => normal.Y > 0.9f ? Mouth : muzzle.Shaded(0.9f))
            .Add(Fang().Moved(0.036f, 0.02f, 0.25f).Mirrored())
            .ToMesh();

    private static Mesh BuildPaw()
    {
        var claw = Tube(
            [new(0, -0.05f, 0.18f), new(0, -0.06f, 0.26f), new(0, -0.1f, 0.31f)],
            0.017f,
            4,
            Palette.Cream,
            0.003f
        );
        // The lowest corners come out at about -0.11, the same as Ankle: -0.04 less 0.076 times
        // the cosine of 22.5 degrees. Changing these ovals means checking Ankle, or the feet will
        // sink or float. The five claws are spread evenly from -0.088 to 0.088 and added last, so
        // they are neither painted nor mottled.
        return Trunk(
                8,
                DarkFur,
                (-0.13f, -0.04f, 0.08f, 0.06f),
                (-0.04f, -0.01f, 0.135f, 0.108f),
                (0.13f, -0.04f, 0.145f, 0.076f),
                (0.21f, -0.06f, 0.115f, 0.045f)
            )
            .Painted((_, normal, fur) => normal.Y < -0.9f ? Black.Shaded(1.6f) : fur)
            .Mottled(0.06f)
            .Add(claw.Moved(-0.088f, 0, 0).Repeated(5, new(0.044f, 0, 0)))
            .ToMesh();
    }

    /// <summary>Rounded at both ends, so that no gap opens at a bent joint.</summary>
    private static Mesh Limb(float width, float depth, float end, Color color) =>
        Trunk(
                8,
                color,
                (-depth * 0.85f, 0, width * 0.35f, depth * 0.35f),
                (-depth * 0.45f, 0, width * 0.85f, depth * 0.85f),
                (0.08f, 0, width, depth),
                (Bone, 0, end * 0.95f, end),
                (Bone + end * 0.6f, 0, end * 0.5f, end * 0.5f)
            )
            .Turned(90, 0, 0)
            .Jittered(0.01f)
            .Painted((centre, _, fur) => Color.Lerp(fur, DarkFur, Scalar.Fraction(0, 0.7f, -centre.Y)))
            .Mottled(0.07f)
            .ToMesh();

    /// <summary>
    /// Points upwards, as the jaw needs it; the head turns it over for the upper teeth.
    /// </summary>
    private static Shape Fang() => Cone(0.014f, 0.045f, 4, Palette.Cream);

    /// <summary>
    /// The reach is measured from the root and is not itself a position.
    /// </summary>
    private static Shape Tuft(Vector3 root, Vector3 reach) => Tube([root, root + reach], 0.11f, 4, Fur, 0.004f);

    /// <summary>Skins a row of ovals that stand across Z.</summary>
    private static Shape Trunk(int sides, Color color, params (float Z, float Y, float Width, float Height)[] ovals) =>
        Loft(
            Array.ConvertAll(
                ovals,
                oval =>
                    Enumerable
                        .Range(0, sides)
                        .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
                        .Select(turn => new Vector3(turn.Sin * oval.Width, oval.Y + turn.Cos * oval.Height, oval.Z))
                        .ToArray()
            ),
            color
        );
}
