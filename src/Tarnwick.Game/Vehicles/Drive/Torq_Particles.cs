/*
 * Makes one dust emitter per wheel when the component comes up, then switches each by its wheel's
 * slip every frame and sets the exhaust rate from the smoothed throttle.
 */
namespace Tarnwick.Game.Vehicles;

/// <summary>Throws dust from slipping wheels, and fumes from the exhausts as the throttle opens.</summary>
public sealed class Torq_Particles : Component
{
    public Torq_Wheel[] wheels = [];
    public ParticleEmitter[] exhaustParticles = [];

    /// <summary>An object with an emitter, copied once for each wheel.</summary>
    public Template? wheelParticles;
    public List<ParticleEmitter> createdParticles = [];
    public float slip = 0.25f;

    public Torq_InputProcessor inputProcessor => field ??= Owner.Require<Torq_InputProcessor>();

    protected override void OnComeUp()
    {
        // OnFrame pairs emitters with wheels by index, so both lists must keep this order.
        wheels = [.. Owner.AllBelow<Torq_Wheel>()];
        if (wheelParticles is not null)
            createdParticles.AddRange(
                wheels
                    .Select(wheel => wheelParticles.Create(wheel.Owner).GetBelow<ParticleEmitter>())
                    .OfType<ParticleEmitter>()
            );
    }

    /// <summary>
    /// Emitters hold their last setting, so dust still flowing has to be stopped here.
    /// </summary>
    protected override void OnDisabled() => createdParticles.ForEach(static dust => dust.emitting = false);

    protected override void OnFrame()
    {
        for (var i = 0; i < createdParticles.Count; i++)
        {
            // A wheel in the air gets a default hit with no slip, which stays under the threshold
            // and ends its dust.
            var hit = wheels[i].wheelCollider.Hit ?? default;
            createdParticles[i].emitting = Math.Abs(hit.SidewaysSlip) >= slip || Math.Abs(hit.ForwardSlip) >= slip;
        }
        foreach (var exhaust in exhaustParticles)
            exhaust.perSecond = Scalar.Blend(1, 20, inputProcessor.inputs.throttleInput);
    }
}
