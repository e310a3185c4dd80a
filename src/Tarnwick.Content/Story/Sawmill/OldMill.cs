/*
 * Builds the sawmill as one tree of scene objects in the clearing's own coordinates, which the
 * Sawmill leg then places and turns as a whole. Desk is shared with that leg, which lays the
 * download ticket on it, so the desk can be moved here and the ticket follows. Pieces made with
 * Drawn get their colliders by hand where they have one, as the shed and the sawdust do.
 */
using static Tarnwick.Content.Templates.Fixtures;

namespace Tarnwick.Content.Story;

/// <summary>The derelict sawmill, laid out in its clearing: Z runs along the road, which passes at X = 18.</summary>
public static class OldMill
{
    /// <summary>
    /// Moves the shed alone. The bench, engine and chimney have coordinates of their own and must
    /// be shifted with it.
    /// </summary>
    private const float ShedX = -3;

    /// <summary>Where the foreman's desk stands.</summary>
    public static Vector3 Desk { get; } = new(-0.6f, 0, -5.8f);

    /// <summary>
    /// The desk is turned by 80, and the Sawmill leg turns the ticket by the same 80; change both
    /// together.
    /// </summary>
    public static SceneObject Build() =>
        new("Sawmill")
        {
            Children =
            [
                Shed().At(new Vector3(ShedX, 0, 0)),
                Solid("Saw bench", MillShed.SawBench, new(1.6f, 1.9f, 9.6f)).At(new Vector3(-2.2f, 0, 1)),
                Solid("Steam engine", MillShed.SteamEngine).At(new Vector3(-5.4f, 0, 6)),
                Solid("Chimney", MillShed.Chimney).At(new Vector3(-5.4f, 0, 10)),
                Solid("Desk", MillYard.Desk, new(1.7f, MillYard.DeskHeight, 0.86f)).At(Desk, 80),
                Solid("Log pile", MillYard.BigLogPile).At(new Vector3(5.5f, 0, 11), 25),
                Solid("Log pile", MillYard.SmallLogPile).At(new Vector3(-4.5f, 0, -13), -62),
                Solid("Plank stack", MillYard.TallPlankStack).At(new Vector3(2.6f, 0, -13.2f), 75),
                Solid("Plank stack", MillYard.LowPlankStack).At(new Vector3(4.4f, 0, -10.6f), 88),
                Solid("Plank stack", MillYard.TallPlankStack).At(new Vector3(-5.6f, 0, -5), 3),
                Solid("Derrick", MillYard.Derrick, new(1, 7, 1)).At(new Vector3(10.3f, 0, 9.5f), -150),
                Solid("Sign", MillYard.Sign, new(0.5f, 5, 0.5f)).At(new Vector3(12.6f, 0, -9), 168),
                Drawn("Offcuts", MillYard.Offcuts).At(new Vector3(6.5f, 0, -1)),
                Drawn("Sawdust", MillYard.Sawdust)
                    .With(new HullCollider(MillYard.Sawdust))
                    .At(new Vector3(-0.6f, 0, 11)),
            ],
        };

    /// <summary>
    /// Kept out of the mill's tree because the leg places it twice, on the way to the mill and
    /// ahead of the pines.
    /// </summary>
    public static SceneObject RoadWarning() => Solid("Road warning", MillYard.RoadWarning, new(0.2f, 2.5f, 0.2f));

    private static SceneObject Shed()
    {
        const float x = MillShed.HalfWidth;
        const float z = MillShed.HalfLength;
        var shed = Drawn("Shed", MillShed.Building);
        // A wall 0.4 thick along the side away from the road. The side towards the road gets
        // separate posts, so one can walk in between them.
        shed.Add(BoxCollider.Between(new(-x - 0.2f, 0, -z), new(0.2f - x, MillShed.Eaves, z)));
        for (var post = 0; post <= MillShed.Bays; post++)
        {
            // Spreads the posts evenly from -z to z, both ends included, hence one more post than
            // bays: four bays would give -1, -0.5, 0, 0.5 and 1 times z. The 2f keeps the division
            // from being cut to whole numbers.
            var centre = new Vector3(x, MillShed.Eaves / 2, z * (2f * post / MillShed.Bays - 1));
            shed.Add(new BoxCollider { size = new(0.4f, MillShed.Eaves, 0.4f), centre = centre });
        }
        // The cast is needed because a collection expression has no type of its own for foreach to
        // go by.
        foreach (var along in (float[])[-6, 2])
            shed.Add(Lamps.Hanging(lightAt: new(1.5f, -1, 0)).At(new Vector3(x, MillShed.Eaves - 0.2f, along)));
        // The sheet of tin that leans on the front.
        shed.Add(new BoxCollider { size = new(1.2f, 2, 1.2f), centre = new(x + 0.7f, 1, z / 2) });
        return shed;
    }
}
