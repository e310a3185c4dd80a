namespace Tarnwick.Content.Templates;

/// <summary>A bear and its patch of ground: it lives at the origin, facing along Z.</summary>
public static class BrownBear
{
    /// <param name="retreat">Where it goes once it has had enough; 9 m behind it unless given.</param>
    public static SceneObject Build(Vector3? retreat = null)
    {
        var den = new SceneObject("Bear's den");
        var body = new Body { mass = 300 };
        var figure = new BearFigure(body);
        var bear = new Bear
        {
            bearRigidbody = body,
            bearAnimator = figure.Animator,
            spawnPosition = den,
            cooldownPosition = den.Add(new SceneObject("Retreat").At(retreat ?? Vector3.Forward * -9)),
            detectionLayerMask = LayerSet.Of(Layers.Player, Layers.Vehicle),
            // A little slower than the player, who can always run for it.
            followSpeed = 4.4f,
        };
        // It stands on a ball, so that neither end digs into a slope.
        var feet = new SphereCollider { radius = 0.5f, centre = Vector3.Up * 0.5f };
        var bulk = new CapsuleCollider
        {
            axis = Axis.Z,
            radius = 0.52f,
            height = 2.6f,
            centre = new(0, 1.05f, 0.3f),
            friction = 0,
        };
        body.centreOfMass = feet.centre;
        den.Add(
            new SceneObject("Bear")
            {
                Layer = Layers.Danger,
                Components =
                [
                    body,
                    feet,
                    bulk,
                    bear,
                    new SureFooted { body = body, model = figure.Model },
                    figure.Animator,
                ],
                Children = [figure.Model],
            }
        );
        return den;
    }
}
