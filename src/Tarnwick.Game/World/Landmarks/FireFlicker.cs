namespace Tarnwick.Game.World;

/// <summary>Makes the tongues of flame under its object leap and twist, and their light waver. They catch gradually.</summary>
public sealed class FireFlicker : Component
{
    private const float ShareByDay = 0.3f;

    public required Light light;
    public float brightness = 1;
    public float catchSeconds = 0.7f;

    private float burning;

    protected override void OnEnabled() => burning = 0;

    protected override void OnFrame()
    {
        burning += Clock.Delta;
        var caught = Scalar.SmoothStep(-0.1f, catchSeconds, burning);
        var outshone = DayNightCycle.Instance?.IsDark == false ? ShareByDay : 1;
        light.intensity = brightness * outshone * caught * (1 + 0.14f * Waver(0));
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var (tongue, leap) = (Owner.Children[i], Waver(i + 1));
            tongue.LocalScale = new Vector3(1 - 0.1f * leap, 1 + 0.24f * leap, 1 - 0.1f * leap) * caught;
            tongue.LocalRotation = Quaternion.Euler(5 * leap, burning * (70 + 23 * i), 0);
        }
    }

    // Two beats that never fall into step.
    private float Waver(int voice) =>
        0.6f * MathF.Sin(burning * (7.3f + voice) + voice * 2) + 0.4f * MathF.Sin(burning * 16.9f + voice * 5);
}
