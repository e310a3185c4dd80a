namespace Tarnwick.Content.Scenes;

/// <summary>What lies behind the start screens: the van at the lay-by, with the tarn and the mountains beyond.</summary>
public static class OpeningView
{
    public static SceneObject Build(Leg first)
    {
        var (along, aside) = first.VanStart;
        var eye = new SceneObject("Eye").With(new Viewpoint { priority = 100, fieldOfView = 53 });
        var from = Above(-10, 11.5f, 5.6f);
        eye.SetPose(from, Quaternion.Facing(Above(5, -23, 1.6f) - from));
        var van = Valley.Place(MenuScene.OnlyToLookAt(Vans.Camper.Build()), along, aside);
        van.Find("Headlamps").IsOn = false;
        return new SceneObject("Opening view") { Children = [eye, van], Components = [new UntilGameStarts()] };

        Vector3 Above(float ahead, float right, float height) =>
            Valley.Point(along + ahead, aside + right) with
            {
                Y = Valley.Point(along, aside).Y + height,
            };
    }
}
