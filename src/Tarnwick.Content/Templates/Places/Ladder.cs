using static Tarnwick.Content.Models.Solids;

namespace Tarnwick.Content.Templates;

/// <summary>A timber ladder that the player can climb.</summary>
public static class Ladder
{
    private const float HalfWidth = 0.34f;
    private const float RungGap = 0.3f;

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

        // The zone ends where the player's body, which starts at the knees, has just cleared the deck.
        var zoneTop = deckHeight + Foothold.StepHeight + 0.05f;
        var zone = new BoxCollider
        {
            isTrigger = true,
            size = new(0.6f, zoneTop, 0.4f),
            centre = new(0, zoneTop / 2, -0.35f),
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
                    Components = [zone],
                },
            ],
        };
    }
}
