namespace Tarnwick.Content.Templates;

/// <summary>The hammer and the wrench. Each makes one stroke for each of its sounds.</summary>
public static class HandTools
{
    public static SceneObject Hammer()
    {
        var hammer = new HammerTool
        {
            positionOffset = new(0.27f, -0.2f, 0.58f),
            rotationOffset = new(12, -32, 6),
            shelfPositionOffset = new(0.1f, 0.045f, 0.02f),
            shelfRotationOffset = new(-76, 90, 0),
        };
        var sparks = Sparks(Palette.Lamplight, Palette.Orange.WithAlpha(0), ParticleLook.Glow);
        var model = Model(HammerModel.Body, sparks, HammerModel.Face);
        var lastPhase = 0f;
        model.Add(
            new Animator([model], new("Idle"), new("Swing", Swing) { While = "is_swinged" }) { fadeSeconds = 0.06f }
        );
        var tool = ToolObject.Build(hammer, model);
        tool.Add(Markers.Build(VanMarker.Hammer, "hammer-tool", height: 0.25f));
        return tool;

        // The blow lands as a stroke begins, with the sound; then it is drawn back slowly and brought down fast.
        void Swing(float t)
        {
            var phase = t / hammer.SoundInterval % 1;
            var raised = phase < 0.78f ? Scalar.SmoothStep(0.08f, 0.78f, phase) : (1 - phase) / 0.22f;
            model.LocalPosition = Vector3.Lerp(new(-0.02f, 0.04f, 0.17f), new(0.02f, 0.05f, -0.02f), raised);
            model.LocalAngles = new(float.Lerp(34, -28, raised), 0, 0);
            if (phase < lastPhase && HammerToolInteraction.Instance is { IsAimedAtDent: true })
                sparks.Burst();
            lastPhase = phase;
        }
    }

    /// <summary>The hammer's mode, which tells the story what the player does with it.</summary>
    public static HammerToolInteraction HammerMode()
    {
        var mode = new HammerToolInteraction();
        mode.OnPartMended += () => StoryCues.Fire(Moment.PanelMended);
        mode.OnInteractionStarted += (_, _) =>
        {
            StoryCues.Fire(Moment.Took(ToolType.HammerTool));
            // A loaded game has a new van, and the story must not wait for dents that are gone.
            if (VehicleManager.Instance?.ActiveVehicle?.MostDamagedPart() is null)
                StoryCues.Fire(Moment.PanelMended);
        };
        return mode;
    }

    public static SceneObject Wrench()
    {
        var wrench = new WrenchSpanner
        {
            positionOffset = new(0.26f, -0.21f, 0.58f),
            rotationOffset = new(22, -14, 14),
        };
        var rust = Sparks(Palette.Rust, Palette.Rust, ParticleLook.Chip);
        var model = Model(WrenchModel.Body, rust, WrenchModel.Jaws);
        model.Add(
            new Animator([model], new("Idle", _ => rust.emitting = false), new("Turn", Turn) { While = "is_acting" })
        );
        return ToolObject.Build(wrench, model);

        // The jaws stay on the nut while the handle is hauled round it.
        void Turn(float t)
        {
            var haul = MathF.Sin(t / wrench.SoundInterval * MathF.Tau);
            model.LocalRotation = Quaternion.Euler(0, 0, 24 + 16 * haul);
            model.LocalPosition = new Vector3(-0.13f, 0.25f, 0.08f) - model.LocalRotation * WrenchModel.Jaws;
            rust.emitting = haul > 0 && WrenchInteraction.Instance is { IsActing: true };
        }
    }

    private static SceneObject Model(Mesh mesh, ParticleEmitter sparks, Vector3 workingEnd) =>
        new("Model")
        {
            Components = [new MeshView(mesh)],
            Children =
            [
                new SceneObject("Sparks")
                {
                    LocalPosition = workingEnd,
                    LocalAngles = new(-110, 0, 0),
                    Components = [sparks],
                },
            ],
        };

    private static ParticleEmitter Sparks(Color from, Color to, ParticleLook look) =>
        new()
        {
            look = look,
            emitting = false,
            perSecond = 40,
            burstCount = 18,
            lifetime = 0.45f,
            speed = 1.3f,
            spread = 85,
            acceleration = new(0, -4, 0),
            startSize = look == ParticleLook.Glow ? 0.03f : 0.012f,
            endSize = 0.008f,
            startColor = from,
            endColor = to,
        };
}
