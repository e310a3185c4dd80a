using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Templates;

/// <summary>A timber ladder that the player can climb.</summary>
public static class Ladder
{
    private const float HalfWidth = 0.34f;
    private const float RungGap = 0.3f;

    /// <summary>How far in front of the rungs a climber's middle is: a body's girth and a little air.</summary>
    private const float ClimbingLine = 0.4f;

    /// <summary>It stands on its origin and is climbed facing +Z, up to a deck that begins at Z = 0.</summary>
    public static SceneObject Build(float deckHeight)
    {
        // The rails go on above the deck, to show from up there where the way down is.
        var rail = Beam(
            new(HalfWidth, -0.3f, -0.06f),
            new(HalfWidth, deckHeight + 0.9f, -0.06f),
            0.07f,
            0.09f,
            Palette.Timber,
            0.012f
        );
        var rung = Tube(
            [new(-HalfWidth - 0.06f, 0, -0.06f), new(HalfWidth + 0.06f, 0, -0.06f)],
            0.025f,
            6,
            Palette.CutWood
        );
        var rungs = rung.Moved(0, deckHeight - 0.05f, 0).Repeated((int)(deckHeight / RungGap), -Vector3.Up * RungGap);
        var mesh = new Shape(rail.Mirrored(), rungs).Mottled().ToMesh();

        // The zone ends where the player's body has just cleared the deck. It reaches a body's width past either rail,
        // and out to the front, so that whoever walks at the ladder from beside it, askew or square on gets onto it;
        // its middle is where a climber is held, in front of the rungs.
        var zoneTop = deckHeight + PlayerController.LadderHeadroom;
        var zone = new BoxCollider
        {
            isTrigger = true,
            size = new(2 * (HalfWidth + 0.16f), zoneTop, 0.9f),
            centre = new(0, zoneTop / 2, ClimbingLine - 0.45f),
        };
        var back = new BoxCollider
        {
            size = new(2 * HalfWidth, deckHeight, 0.1f),
            centre = new(0, deckHeight / 2, -0.05f),
        };
        return new SceneObject("Ladder")
        {
            Components = [new MeshView(mesh), back],
            Children =
            [
                new SceneObject("Climb")
                {
                    Tag = Tags.Ladder,
                    Layer = Layers.Zone,
                    LocalPosition = -Vector3.Forward * ClimbingLine,
                    Components = [zone],
                },
            ],
        };
    }
}
