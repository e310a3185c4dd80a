namespace Tarnwick.Desktop.Rendering;

/// <summary>The light and the colours of the air for one frame, easing from one sky to the next.</summary>
internal sealed class Atmosphere
{
    private const float SkyChangeSeconds = 5;

    /// <summary>Light from any lower would throw shadows longer than the shadow map.</summary>
    private const float LowestLight = 0.16f;

    private Vector4 zenith;
    private Vector4 halo;
    private Vector4 cloudLight;
    private Vector4 cloudShade;
    private float stars;
    private Vector4 fog;
    private float brightness;
    private double updatedAt;

    public Vector3 ToSun { get; private set; }

    /// <summary>Towards the sun while it is up, and otherwise towards the moon, which stands opposite.</summary>
    public Vector3 ToLight { get; private set; }
    public Vector3 LightColor { get; private set; }
    public Vector4 CloudLight => cloudLight * brightness;
    public Vector4 CloudShade => cloudShade * brightness;
    public float Stars => stars * Scalar.SmoothStep(0.02f, -0.3f, ToSun.Y);

    /// <summary>Light adds up as the square of how bright it looks.</summary>
    public static Vector3 Energy(Color color) => (color * color).ToVector().AsVector3();

    public void Update(Stage stage, double now, ref FrameUniforms frame)
    {
        // When the fog leaps, as it does over a night's sleep, the sky leaps with it.
        var leapt = now <= updatedAt - 1e-6 || Vector4.Distance(fog, stage.FogColor.ToVector()) > 0.05f;
        var ease = leapt ? 1 : 1 - MathF.Exp((float)(updatedAt - now) / SkyChangeSeconds);
        (updatedAt, fog) = (now, stage.FogColor.ToVector());
        brightness = Math.Min(1, 1.1f * Math.Max(fog.X, Math.Max(fog.Y, fog.Z)));
        zenith = Vector4.Lerp(zenith, stage.Sky.Zenith.ToVector(), ease);
        halo = Vector4.Lerp(halo, stage.Sky.Halo.ToVector(), ease);
        cloudLight = Vector4.Lerp(cloudLight, stage.Sky.CloudLight.ToVector(), ease);
        cloudShade = Vector4.Lerp(cloudShade, stage.Sky.CloudShade.ToVector(), ease);
        stars = float.Lerp(stars, stage.Sky.Stars, ease);

        var sun = stage.Lights.Find(static light => light.kind == LightKind.Sun);
        ToSun = -sun?.Owner.Forward ?? Vector3.Up;
        var source = ToSun.Y < 0 ? -ToSun : ToSun;
        var risen = Scalar.SmoothStep(0, 0.1f, source.Y);
        ToLight = (source with { Y = Math.Max(source.Y, LowestLight) }).Unit;
        LightColor = sun is null ? Vector3.Zero : Energy(sun.color) * sun.intensity * risen;

        frame.ToLight = new Vector4(ToLight, frame.ToLight.W);
        frame.LightColor = new Vector4(LightColor, 0);
        frame.AmbientSky = new Vector4(Energy(stage.AmbientSky), 0.45f * Scalar.Fraction(0.8f, 0.45f, brightness));
        frame.AmbientEquator = new Vector4(Energy(stage.AmbientEquator), 0);
        frame.AmbientGround = new Vector4(Energy(stage.AmbientGround), 0);
        frame.Fog = fog with { W = stage.FogDensity };
        frame.Zenith = zenith * brightness;
        // The sunset lingers, then the halo passes to the moon.
        frame.Halo = halo * brightness * Scalar.SmoothStep(0, 0.15f, Math.Abs(ToSun.Y + 0.25f));
        frame.ToHalo = new Vector4(ToSun.Y < -0.25f ? -ToSun : ToSun, 0);
    }
}
