namespace Tarnwick.Platform.Physics;

/// <summary>Two colliders that overlap or rest on each other, with the bodies they had when it began.</summary>
internal record struct Touching(ColliderProxy A, ColliderProxy B, bool IsTrigger)
{
    public Body? BodyA { get; } = A.Body;
    public Body? BodyB { get; } = B.Body;
    public long LastSeen { get; set; }

    /// <summary>The first contact of a solid touch, and how fast B met A there.</summary>
    public Contact Contact { get; init; }
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>Tells the listeners on both sides that the touch has begun or ended.</summary>
    public readonly void Announce(bool began)
    {
        var (a, b, point) = (A.Collider, B.Collider, Contact.OnA);
        Tell(BodyA, began, new Collision(a, b, point, -Contact.Normal, RelativeVelocity));
        Tell(BodyB, began, new Collision(b, a, point, Contact.Normal, -RelativeVelocity));
    }

    private readonly void Tell(Body? body, bool began, in Collision collision)
    {
        Tell(collision.Own.Owner, began, collision);
        if (body is not null && body.Owner != collision.Own.Owner)
            Tell(body.Owner, began, collision);
    }

    private readonly void Tell(SceneObject hearer, bool began, in Collision collision)
    {
        for (var i = 0; i < hearer.Components.Count; i++)
        {
            var component = hearer.Components[i];
            // One that was switched off inside a trigger must still learn that it has left.
            if (began ? !component.IsRunning : component.IsDestroyed)
                continue;
            try
            {
                if (IsTrigger && began)
                    (component as ITriggerListener)?.OnTriggerEntered(collision.Other);
                else if (IsTrigger)
                    (component as ITriggerListener)?.OnTriggerLeft(collision.Other);
                else if (began)
                    (component as ICollisionListener)?.OnCollisionBegan(collision);
                else
                    (component as ICollisionListener)?.OnCollisionEnded(collision.Other);
            }
            catch (Exception fault)
            {
                Engine.Current.ReportFault(hearer, fault);
            }
        }
    }
}
