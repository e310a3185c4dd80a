/*
 * Both queries run against the physics world and drop hits whose nearest Vehicle above them sits
 * on the given object. The overlap test filters a list of colliders, while the ray is cast again
 * from just behind each own part it meets.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Asks physics what is round a vehicle, never counting the vehicle's own walls, rails and doors.</summary>
internal static class Surroundings
{
    private const int MostLooks = 8;

    private static readonly Collider[] found = new Collider[16];

    public static bool AnyWithin(Vector3 centre, float radius, LayerSet mask, SceneObject vehicle)
    {
        var count = Engine.Current.Physics.CollidersWithin(centre, radius, mask, found, triggers: false);
        for (var i = 0; i < count; i++)
        {
            if (!IsPartOf(found[i], vehicle))
                return true;
        }
        return false;
    }

    public static bool CastRay(Ray ray, float distance, LayerSet mask, SceneObject vehicle, out RayHit hit)
    {
        var (physics, from) = (Engine.Current.Physics, ray.Origin);
        for (var look = 0; look < MostLooks; look++)
        {
            var left = distance - Vector3.Distance(ray.Origin, from);
            if (left <= 0 || !physics.CastRay(new Ray(from, ray.Direction), left, mask, out hit, triggers: false))
                break;
            if (!IsPartOf(hit.Collider, vehicle))
                return true;
            // Starts a centimetre past the own part, or the next cast could meet the same surface.
            // With a distance of 5 and an own wall at 2, 2.99 is left.
            from = hit.Point + ray.Direction * 0.01f;
        }
        hit = default;
        return false;
    }

    private static bool IsPartOf(Collider collider, SceneObject vehicle) =>
        collider.Owner.GetAbove<Vehicle>()?.Owner == vehicle;
}
