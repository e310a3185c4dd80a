namespace Tarnwick.Content.Templates;

/// <summary>Everything that makes a van drive: its weight, wheels, motor and brakes, with their sound and dust.</summary>
public static class VanChassis
{
    public const float WheelRadius = 0.48f;

    private const float Brakes = 8400;

    private static readonly Template Dust = new(() =>
        new SceneObject("Dust")
        {
            LocalPosition = new Vector3(0, -0.35f, -0.3f),
            LocalAngles = new Vector3(-130, 0, 0),
        }.With(
            new ParticleEmitter
            {
                emitting = false,
                perSecond = 14,
                capacity = 16,
                lifetime = 1.1f,
                speed = 1.4f,
                spread = 35,
                drag = 1.5f,
                startSize = 0.5f,
                endSize = 1.6f,
                startColor = Color.Lerp(Palette.Dirt, Palette.Cream, 0.6f).WithAlpha(0.6f),
                endColor = Palette.Cream.WithAlpha(0),
            }
        )
    );

    /// <summary>
    /// <paramref name="wheelModels"/> are children of the van, at their hubs: front left, front right, rear left, rear
    /// right. The van starts with its brakes on.
    /// </summary>
    public static Torq_Drivetrain AddTo(SceneObject van, IReadOnlyList<SceneObject> wheelModels)
    {
        var drive = van.Add(
            new Torq_Drivetrain
            {
                engineTorque = 1300,
                brakeTorque = Brakes,
                maximumSpeed = 60,
                highSpeedSteerAngle = 64,
            }
        );
        drive.Reset();
        drive.COM?.LocalPosition = new Vector3(0, 0.75f, 0);
        drive.wheels = [.. wheelModels.Select((model, index) => Wheel(van, model, steers: index < 2))];

        // The drag lets the speed level off by itself, so that the limiter is hardly felt.
        (drive.rigid.mass, drive.rigid.drag, drive.rigid.centreOfMass) = (2600, 0.185f, drive.COM?.LocalPosition);

        van.Require<Torq_AntiRoll>().wheels =
        [
            .. drive
                .wheels.Chunk(2)
                .Select(axle => new Torq_AntiRoll.Wheels
                {
                    leftWheel = axle[0].wheelCollider,
                    rightWheel = axle[1].wheelCollider,
                    force = 3000,
                }),
        ];

        // Nothing in the game could right a van that lay on its side.
        van.Add(new RollLimit { degrees = 28 });

        var sound = van.Require<Torq_Audio>();
        (sound.engineOn, sound.engineOff) = (SoundBank.MotorLoaded, SoundBank.MotorCoasting);
        (sound.minimumPitch, sound.maximumPitch) = (0.5f, 1.55f);

        var particles = van.Require<Torq_Particles>();
        (particles.wheelParticles, particles.slip) = (Dust, 0.03f);
        return drive;
    }

    private static Torq_Drivetrain.Torq_Wheels Wheel(SceneObject van, SceneObject model, bool steers)
    {
        var wheel = Torq_CreateWheelCollider.CreateWheelCollider(van, model)!;
        wheel.Owner.Layer = Layers.Vehicle;
        (wheel.radius, wheel.travel, wheel.forceHeight) = (WheelRadius, 0.36f, 0.25f);
        (wheel.spring, wheel.damper, wheel.BrakingTorque) = (42000, 4600, Brakes / 4);
        wheel.forwardGrip = new TyreGrip(PeakSlip: 0.12f, Peak: 1, SlidingSlip: 1, Sliding: 0.85f, Stiffness: 1);

        // The nose lets go before the tail, so too much speed in a bend never spins the van.
        wheel.sidewaysGrip = steers ? new TyreGrip(0.1f, 1, 1, 0.9f, 0.9f) : new TyreGrip(0.08f, 1, 1, 0.9f, 1.1f);

        // No run-up carries the van over a bank; that takes the winch.
        (wheel.firmSlope, wheel.bogging) = (18, 2.2f);
        return new Torq_Drivetrain.Torq_Wheels
        {
            wheelTransform = model,
            wheelCollider = wheel.Owner.Require<Torq_Wheel>(),
            isSteering = steers,
            steeringAngle = 36,
            isTraction = true,
            isBrake = true,
            isHandbrake = true,
        };
    }
}
