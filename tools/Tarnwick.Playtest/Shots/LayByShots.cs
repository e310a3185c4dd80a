/*
 * Pictures the opening view with the interface showing, then hides it and photographs three
 * places, each from 1.7 above one point of the valley towards 1.3 above another.
 */
namespace Tarnwick.Playtest;

/// <summary>The first leg's places.</summary>
public sealed class LayByShots : IShots
{
    public void Take(Shoot shoot)
    {
        shoot.Seconds(2);
        shoot.Snap("start");

        shoot.HideInterface();
        View("yard", (36, 9.5f), (46, 14.5f));
        View("jetty", (54, -14), (64, -27));
        View("camp", (135, 19), (141, 26));

        void View(string name, (float Along, float Aside) from, (float Along, float Aside) at)
        {
            shoot.Look(
                Valley.Point(from.Along, from.Aside) + Vector3.Up * 1.7f,
                Valley.Point(at.Along, at.Aside) + Vector3.Up * 1.3f
            );
            shoot.Snap(name);
        }
    }
}
