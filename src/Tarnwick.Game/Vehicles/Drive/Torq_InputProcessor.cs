namespace Tarnwick.Game.Vehicles;

/// <summary>Eases the driver's all-or-nothing presses into the values that the drive train reads.</summary>
public sealed class Torq_InputProcessor : Component
{
    public Torq_Inputs inputs = new();
    public bool receiveInputsFromInputManager = true;
    public bool smoothInputs = true;

    /// <summary>How far a value may move in a second.</summary>
    public float smoothingFactor = 5;

    /// <summary>The raw values, which the driving mode hands over when it takes the wheel.</summary>
    public Torq_Inputs? source;

    public void OverrideInputs(Torq_Inputs wanted)
    {
        if (!smoothInputs)
        {
            inputs = wanted;
            return;
        }
        var most = smoothingFactor * Clock.Delta;
        inputs.throttleInput = Scalar.Approach(inputs.throttleInput, wanted.throttleInput, most);
        inputs.steerInput = Scalar.Approach(inputs.steerInput, wanted.steerInput, most);
        inputs.brakeInput = Scalar.Approach(inputs.brakeInput, wanted.brakeInput, most);
        inputs.handbrakeInput = Scalar.Approach(inputs.handbrakeInput, wanted.handbrakeInput, most);
    }

    protected override void OnFrame()
    {
        if (receiveInputsFromInputManager && source is not null)
            OverrideInputs(source);
    }
}
