/*
 * Builds a climbable tower as one drawn mesh with separate box colliders. The mesh is made once,
 * on first use, while the colliders and the ladder are added afresh for each tower. Both the mesh
 * and the colliders read the same list of railings, so a change there moves what is seen and what
 * is solid together. The deck and the legs are written out once for each, and have to be kept in
 * step by hand.
 */
using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Scenes;

/// <summary>A roofed timber platform to climb for the view. Its ladder is on the side towards -Z.</summary>
public static class Lookout
{
    public const float DeckHeight = 4.2f;

    private const float HalfWidth = 1.7f;
    private const float Post = HalfWidth - 0.1f;
    private const float Doorway = 0.55f;
    private const float Eaves = DeckHeight + 2.7f;

    private static readonly Lazy<Mesh> Model = new(Frame);

    public static SceneObject Build()
    {
        var lookout = Fixtures.Drawn("Lookout", Model.Value, drawDistance: 250);
        Solid(new(-HalfWidth, DeckHeight - 0.3f, -HalfWidth), new(HalfWidth, DeckHeight, HalfWidth));
        // The padding is taken from the first end and added to the second, so a railing must run
        // from its lower X and Z to its higher. It leaves the doorway 1.1 - 2 * 0.06 = 0.98 m
        // wide.
        foreach (var (from, to) in Railings())
            Solid(from - new Vector3(0.06f, 0, 0.06f), to + new Vector3(0.06f, 1.1f, 0.06f));
        // With the wall below, these close three sides under the deck and leave it open towards
        // the ladder.
        foreach (var x in (float[])[-Post, Post])
            Solid(new(x - 0.1f, 0, -Post), new(x + 0.1f, DeckHeight, Post));
        Solid(new(-Post, 0, Post - 0.1f), new(Post, DeckHeight, Post + 0.1f));
        lookout.Add(Ladder.Build(DeckHeight).At(new Vector3(0, 0, -HalfWidth)));
        return lookout;

        void Solid(Vector3 min, Vector3 max) => lookout.Add(BoxCollider.Between(min, max));
    }

    private static (Vector3 From, Vector3 To)[] Railings() =>
        [
            (new(-Post, DeckHeight, -Post), new(-Post, DeckHeight, Post)),
            (new(Post, DeckHeight, -Post), new(Post, DeckHeight, Post)),
            (new(-Post, DeckHeight, Post), new(Post, DeckHeight, Post)),
            (new(-Post, DeckHeight, -Post), new(-Doorway, DeckHeight, -Post)),
            (new(Doorway, DeckHeight, -Post), new(Post, DeckHeight, -Post)),
        ];

    private static Mesh Frame()
    {
        // One corner and one side, ringed below into four. The deck beam's top is at 4.2 - 0.19 +
        // 0.12 = 4.13 m, just where the 0.07 m planks begin.
        var corner = new Shape(
            Box(0.2f, Eaves, 0.2f, Palette.Bark, 0.03f).Moved(Post, Eaves / 2, Post),
            Rocks.Boulder(1).Scaled(0.4f).Moved(Post, 0, Post),
            Box(2 * HalfWidth, 0.24f, 0.1f, Palette.DarkWood).Moved(0, DeckHeight - 0.19f, Post + 0.04f),
            Box(2 * HalfWidth, 0.14f, 0.1f, Palette.DarkWood).Moved(0, Eaves - 0.07f, Post)
        );
        var braces = Beam(new(-Post, 0.4f, Post), new(Post, DeckHeight - 0.4f, Post), 0.07f, 0.15f, Palette.Timber)
            .Mirrored();
        var frame = new Shape(
            corner.Ringed(4),
            braces.Copy().Turned(0, 90, 0).Mirrored(),
            braces,
            Box(2 * HalfWidth, 0.07f, 0.32f, Palette.Timber)
                .Moved(0, DeckHeight - 0.035f, 0.17f - HalfWidth)
                .Repeated(10, Vector3.Forward * 0.34f),
            Lathe(
                [(3.2f, Eaves), (3.2f, Eaves + 0.1f), (1.7f, Eaves + 0.7f), (1.8f, Eaves + 0.75f), (0, Eaves + 1.7f)],
                4,
                Palette.Rust
            ),
            Box(0.1f, 1.1f, 0.1f, Palette.Bark).Moved(Doorway, DeckHeight + 0.55f, -Post).Mirrored()
        );
        foreach (var (from, to) in Railings())
            frame.Add(Beam(from, to, 0.06f, 0.11f, Palette.Timber).Moved(0, 0.5f, 0).Repeated(2, Vector3.Up * 0.5f));
        return frame.Mottled().ToMesh();
    }
}
