/*
 * Assembles the watering can from a mesh, a looping sound, a particle emitter and an animator,
 * then passes it to ToolObject.Build to make it a tool that can be held. The WateringCan component
 * keeps references to the sound, drops and animator, which are also placed in the scene tree. Hud
 * adapts the standard tool HUD with a stage label and water colours.
 */
namespace Tarnwick.Content.Templates;

/// <summary>The watering can, which tips forward and rains from its rose, with its mode and its HUD.</summary>
public static class WateringCanTool
{
    private static readonly Color Water = Color.Hex(0x8FD3F4);

    public static SceneObject Build()
    {
        var model = new SceneObject("Model").With(new MeshView(WateringCanModel.Can));
        // Sound and drops both start silent and still; neither playWhenEnabled nor emitting is
        // set, so something must start them. Pour applies while PouringParameter holds, and Idle
        // has no motion of its own.
        var can = new WateringCan
        {
            positionOffset = new(0.31f, -0.21f, 0.52f),
            rotationOffset = new(0, -32, 0),
            shelfPositionOffset = Vector3.Up * 0.1f,
            animator = new Animator([model], new("Idle"), new("Pour", Tip) { While = WateringCan.PouringParameter }),
            trickle = new SoundSource
            {
                clip = SoundBank.River,
                loop = true,
                playWhenEnabled = false,
                pitch = 1.9f,
                volume = 0.5f,
            },
            drops = new ParticleEmitter
            {
                look = ParticleLook.Chip,
                emitting = false,
                perSecond = 260,
                capacity = 120,
                lifetime = 0.33f,
                speed = 0.9f,
                spread = 14,
                radius = 0.018f,
                acceleration = Vector3.Up * -3,
                startSize = 0.012f,
                endSize = 0.016f,
                startColor = Water,
                endColor = Water.WithAlpha(0.6f),
            },
        };
        // The emitter hangs from the rose, itself a child of the model, so the drops start from
        // the spout even while the can is tipped.
        model.Add(new SceneObject("Rose").At(WateringCanModel.Rose).With(can.drops));
        return ToolObject.Build(can, model.With(can.animator, can.trickle));

        // The can leans 20 degrees, rocking between 18 and 22, and turns up to 3 degrees either
        // way. The two rates, 5 and 2.6, differ so that the motion does not look like a plain
        // swing.
        void Tip(float t)
        {
            model.LocalPosition = new(0, 0.25f, 0.02f);
            model.LocalRotation = Quaternion.Euler(20 + 2 * MathF.Sin(t * 5), 3 * MathF.Sin(t * 2.6f), 0);
        }
    }

    public static Element Hud()
    {
        var hud = ToolHud.Build(
            "watering-can",
            parts =>
            {
                var stage = Figure().Tinted(Theme.Gold);
                // Moved to index 0 so that the column puts the stage above the status text.
                parts.StatusLine.Owner.Add(stage.Owner).MoveToIndex(0);
                parts.StatusLine.Layout = new Column(2, Align.Centre, Align.Centre);
                if (parts.HealthSlider.Bar is Panel bar)
                    (bar.Color, bar.BottomColor) = (Water, Palette.Blue);
                return new WateringCanInteractionUI(parts) { stageLabel = stage };
            }
        );
        // At the usual height the advice would hide the soil.
        hud.Owner.Children[0].Require<Element>().At(HudPlan.ReadOut);
        return hud;
    }
}
