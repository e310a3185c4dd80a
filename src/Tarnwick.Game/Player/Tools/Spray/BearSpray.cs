namespace Tarnwick.Game.Player;

/// <summary>The can that drives a bear off.</summary>
public sealed class BearSpray() : HeldTool(InteractionType.BearSpray, ToolType.BearSpray)
{
    public ParticleEmitter? sprayParticle;
    public float sprayInterval = 0.5f;

    /// <summary>Charged once for each press, however long it lasts.</summary>
    public int sprayEnergyUse = 1;
    public AudioName spraySound = AudioName.Bear;

    /// <summary>The trigger that a bear notices; on only while spraying.</summary>
    public SceneObject? sprayZone;

    protected override string LockedWarning => "You need to unlock the bear spray first";

    public float GetSprayInterval() => sprayInterval;

    public AudioName GetSpraySound() => spraySound;

    public int GetSprayEnergyUse() => sprayEnergyUse;

    public SceneObject? GetSprayZone() => sprayZone;

    public void PlaySprayParticle()
    {
        sprayParticle?.emitting = true;
        sprayParticle?.Burst();
    }

    public void StopSprayParticle() => sprayParticle?.emitting = false;

    protected override void OnComeUp()
    {
        base.OnComeUp();
        sprayZone?.IsOn = false;
    }
}
