namespace Tarnwick.Content.Scenes;

/// <summary>The valley's sun, its three skies and the light at each time of day.</summary>
public static class Daylight
{
    /// <summary>The sun rises behind the traveller's right shoulder and sets ahead, on the left.</summary>
    private const float SunsetHeading = 310;

    public static SceneObject Build()
    {
        var sun = new Light { kind = LightKind.Sun };
        var clouds = Clouds.Ring();
        var cycle = new DayNightCycle
        {
            directionalLight = sun,
            sunEulerY = SunsetHeading,

            // Eight minutes of daylight, so that the first night falls at the sawmill.
            dayDurationSeconds = 640,
            noonStartNormalized = 0.27f,
            eveningStartNormalized = 0.57f,

            daySkybox = new Sky { Clouds = clouds },
            eveningSkybox = new Sky
            {
                Zenith = Color.Hex(0x5C6CB4),
                Halo = Color.Hex(0x8A4A10),
                CloudLight = Color.Hex(0xFFCFA0),
                CloudShade = Color.Hex(0xB483A4),
                Stars = 0.8f,
                Clouds = clouds,
            },
            nightSkybox = new Sky
            {
                Zenith = Color.Hex(0x1C2C74),
                Halo = Color.Hex(0x303C50),
                CloudLight = Color.Hex(0xA8BEF8),
                CloudShade = Color.Hex(0x506AB8),
                Stars = 1,
                Clouds = clouds,
            },

            morningLightColor = Color.Hex(0xFFDDAE),
            morningLightIntensity = 1.3f,
            morningSunEulerX = 27,
            morningAmbientSky = Color.Hex(0x9CA6C2),
            morningAmbientEquator = Color.Hex(0xA29EA6),
            morningAmbientGround = Color.Hex(0x96826A),
            morningFogColor = Color.Hex(0xF2E0CC),
            morningFogDensity = 0.0026f,

            noonLightColor = Color.Hex(0xFFF3DA),
            noonLightIntensity = 1,
            noonSunEulerX = 85,
            noonAmbientSky = Color.Hex(0x96A8C6),
            noonAmbientEquator = Color.Hex(0xA0A6AE),
            noonAmbientGround = Color.Hex(0x988C72),
            noonFogColor = Color.Hex(0xCCE4F4),
            noonFogDensity = 0.0019f,

            eveningLightColor = Color.Hex(0xFFB472),
            eveningLightIntensity = 1.6f,
            eveningSunEulerX = 161,
            eveningAmbientSky = Color.Hex(0x958CB2),
            eveningAmbientEquator = Color.Hex(0x9A8594),
            eveningAmbientGround = Color.Hex(0x8A6A5A),
            eveningFogColor = Color.Hex(0xF4B48E),
            eveningFogDensity = 0.0026f,

            // Past 180 degrees the sun is down, and its light comes from the moon on the other side.
            nightLightColor = Color.Hex(0x7FA0F0),
            nightLightIntensity = 0.34f,
            nightSunEulerX = 214,
            nightAmbientSky = Color.Hex(0x364A86),
            nightAmbientEquator = Color.Hex(0x344272),
            nightAmbientGround = Color.Hex(0x262C4A),
            nightFogColor = Color.Hex(0x223460),
            nightFogDensity = 0.004f,
        };

        // The sun's path leans, so that even at noon things have a shady side.
        var lean = Quaternion.About(Quaternion.Euler(0, SunsetHeading, 0) * Vector3.Forward, 32);
        return new SceneObject("Daylight")
        {
            LocalRotation = lean,
            Components = [cycle],
            Children = [new SceneObject("Sun").With(sun)],
        };
    }
}
