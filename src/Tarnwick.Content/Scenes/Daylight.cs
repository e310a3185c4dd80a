namespace Tarnwick.Content.Scenes;

/// <summary>The valley's sun, its three skies and the light at each time of day.</summary>
public static class Daylight
{
    /// <summary>The sun rises behind the traveller's right shoulder and sets ahead, on the left.</summary>
    private const float SunsetHeading = 292;

    public static SceneObject Build()
    {
        var sun = new Light { kind = LightKind.Sun };
        var clouds = Clouds.Ring();
        var cycle = new DayNightCycle
        {
            directionalLight = sun,
            sunEulerY = SunsetHeading,

            // Twenty minutes of daylight, so that a newcomer who takes the lay-by slowly still meets the first night at the sawmill.
            dayDurationSeconds = 1600,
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
            morningLightIntensity = 1.05f,
            morningSunEulerX = 38,
            morningAmbientSky = Color.Hex(0xB2B8C8),
            morningAmbientEquator = Color.Hex(0xB8B0AE),
            morningAmbientGround = Color.Hex(0xA08E76),
            morningFogColor = Color.Hex(0xF6E6D2),
            morningFogDensity = 0.0022f,

            noonLightColor = Color.Hex(0xFFEFD2),
            noonLightIntensity = 0.8f,
            noonSunEulerX = 90,
            noonAmbientSky = Color.Hex(0xA6B2C6),
            noonAmbientEquator = Color.Hex(0xB2B4B6),
            noonAmbientGround = Color.Hex(0x988C72),
            noonFogColor = Color.Hex(0xCCE4F4),
            noonFogDensity = 0.0016f,

            eveningLightColor = Color.Hex(0xFFC27E),
            eveningLightIntensity = 1.5f,
            eveningSunEulerX = 157,
            eveningAmbientSky = Color.Hex(0xAEAAC2),
            eveningAmbientEquator = Color.Hex(0xB8A2A2),
            eveningAmbientGround = Color.Hex(0x987A66),
            eveningFogColor = Color.Hex(0xF8BC92),
            eveningFogDensity = 0.0022f,

            // Past 180 degrees the sun is down, and its light comes from the moon on the other side.
            nightLightColor = Color.Hex(0x7FA0F0),
            nightLightIntensity = 0.42f,
            nightSunEulerX = 218,
            nightAmbientSky = Color.Hex(0x445C9A),
            nightAmbientEquator = Color.Hex(0x4C6098),
            nightAmbientGround = Color.Hex(0x38426A),
            nightFogColor = Color.Hex(0x263A6C),
            nightFogDensity = 0.003f,
        };

        // The sun's path leans, so that even at noon things have a shady side.
        var lean = Quaternion.About(Quaternion.Euler(0, SunsetHeading, 0) * Vector3.Forward, 18);
        return new SceneObject("Daylight")
        {
            LocalRotation = lean,
            Components = [cycle],
            Children = [new SceneObject("Sun").With(sun)],
        };
    }
}
