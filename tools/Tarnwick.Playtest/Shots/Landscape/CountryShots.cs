/*
 * Builds the lands in a row far beyond the valley, then walks the row again to photograph each one
 * and its join to the next.
 */
namespace Tarnwick.Playtest;

/// <summary>The land of each chunk of the endless road, laid end to end beyond the valley.</summary>
public sealed class CountryShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.HideInterface();
        var root = shoot.Game.Scenes.Root;
        var day = DayNightCycle.Instance!;
        day.JumpToNoon();
        var start = Valley.Ground.End + Vector3.Forward * 30_000;
        // The extra forest gives the last land something to join.
        foreach (var land in ChunkLands.All.Append(ChunkLands.Forest))
        {
            root.Add(land.Build().At(start));
            start += land.Ground.End;
        }

        // Back to the first land, since the loop above moved start to the end of the row.
        start = Valley.Ground.End + Vector3.Forward * 30_000;
        foreach (var land in ChunkLands.All)
        {
            Snap(land, land.Name.ToLowerInvariant(), 55, 100);
            Snap(land, $"{land.Name.ToLowerInvariant()}-join", 185, 225);
            start += land.Ground.End;
        }

        void Snap(ChunkLand land, string name, float from, float to)
        {
            var eyes = start + Vector3.Up * 2.3f;
            shoot.Look(land.Ground.Point(from) + eyes, land.Ground.Road.Point(to) + eyes);
            shoot.Frames(2);
            shoot.Snap(name);
        }
    }
}
