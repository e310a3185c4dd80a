using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>Where a resumed game sets the van down.</summary>
public sealed class ResumeTests : GameTest
{
    /// <summary>Beside the roadside boulder that stands nearest the road before the pine cut.</summary>
    private const float Boulder = 293.3f;

    /// <param name="roll">Degrees of lean to the right that the van had when it was saved.</param>
    [Theory]
    [InlineData(Boulder, 7.6f, 0, 0.5f, -14)]
    [InlineData(Boulder, 7.2f, 180, 0.3f, 10)]
    [InlineData(150, 0, 20, 0.8f, 25)]
    [InlineData(Valley.WashoutFoot + 9, 0, 0, 0.5f, 0)]
    public void A_van_saved_askew_or_on_a_rock_resumes_on_its_wheels_clear_of_rocks(
        float along,
        float aside,
        float yaw,
        float lift,
        float roll
    )
    {
        var van = Bot.Van.Owner;
        PlaceVan(along, aside, yaw, lift);
        van.Rotation *= Quaternion.Euler(0, 0, roll);
        SaveManager.Instance!.SaveTestSlot();
        var saved = van.Position;

        Bot.Reload();
        Bot.Seconds(2);
        van = Bot.Van.Owner;
        var wheels = van.AllBelow<WheelCollider>();
        Assert.All(wheels, wheel => Assert.NotNull(wheel.Hit));
        Engine.Physics.CastRay(new(van.Position + van.Up * 2, -van.Up), 4, LayerSet.Of(Layers.Ground), out var ground);
        Assert.True(Vector3.Dot(van.Up, ground.Normal) > MathF.Cos(float.DegreesToRadians(4)), $"Leans {van.Angles}");
        Assert.Equal(
            0,
            Engine.Physics.CollidersWithin(van.Position + van.Up, 2.5f, LayerSet.Of(Layers.Rock), new Collider[1])
        );
        Assert.InRange((van.Position - saved).Flat.Length(), 0, 12);
    }
}
