namespace Tarnwick.Content.Templates;

/// <summary>Makes a model into something that is built on a slot, acted on, and taken away again.</summary>
public static class TableItem
{
    /// <summary>A machine. Its model stands on Y = 0, faces the aisle at -Z, and is at most 0.7 by 0.5 by 0.85 high.</summary>
    /// <param name="control">Is acted on in the machine's stead, which leaves removal to the removal tool.</param>
    public static SceneObject Build(MachineType kind, Mesh model, Interactable? control = null) =>
        Furnish(
            $"{kind}",
            new TableMachines { machineType = kind, machineDisplayName = $"Map1.Buildable.{kind}" },
            model,
            control
        );

    internal static SceneObject Furnish(string name, SlotOccupant occupant, Mesh model, Interactable? control = null)
    {
        // On an object of its own, so that a table's outline leaves out the machine on top of it.
        var look = new SceneObject("Model").With(VanFittings.Indoors(model), occupant.outline = new Outline());
        control?.outline = occupant.outline;
        Component[] actedOn = control is null ? [occupant] : [control, occupant];
        var middle = model.Bounds.Centre;
        return new SceneObject(name)
        {
            Layer = Layers.Fitting,
            Components = [BoxCollider.Around(model.Bounds), .. actedOn],
            Children =
            [
                look,
                Puff(ParticleLook.Glow, Palette.Lamplight, 0.05f, out occupant.placementParticleEffect).At(middle),
                Puff(ParticleLook.Puff, Palette.Cream, 0.3f, out occupant.removalParticleEffect).At(middle),
            ],
        };
    }

    private static SceneObject Puff(ParticleLook look, Color color, float size, out ParticleEmitter emitter) =>
        new SceneObject("Puff").With(
            emitter = new ParticleEmitter
            {
                look = look,
                emitting = false,
                burstCount = 24,
                capacity = 24,
                lifetime = 0.7f,
                speed = 1.3f,
                spread = 180,
                radius = 0.25f,
                drag = 3,
                acceleration = Vector3.Up,
                startSize = size,
                endSize = size * 0.5f,
                startColor = color,
                endColor = color.WithAlpha(0),
            }
        );
}
