using Tarnwick.Playtest;

namespace Tarnwick.Tests;

/// <summary>The badges of what rides in the van, while it is driven and after.</summary>
public sealed class VanMarkerTests : GameTest
{
    [Fact]
    public void A_goal_in_the_van_shows_no_badge_while_the_van_is_driven()
    {
        Bot.TakeWheel();
        var ahead = Bot.Van.Owner.Position + Bot.Van.Owner.Forward * 40;
        var elsewhere = Engine.Scenes.Root.Add(Markers.Build("elsewhere").At(ahead)).Require<MarkerView>();
        var bed = Engine.Scenes.FindAll<MarkerView>().Single(marker => marker.Owner.Name == VanMarker.Bed);
        // One warning marks both, the way a key may name more than one marker.
        GameClueIndicatorManager.Instance!.indicators.Add(
            new() { key = VanMarker.Bed, indicatorObj = elsewhere.Owner }
        );
        var night = new WarningObjective { objectiveID = "night", indicatorKey = VanMarker.Bed };
        ObjectiveManager.Instance!.SetWarningObjectiveState(night, true);
        Bot.Seconds(0.5f);
        Assert.Equal((true, true), (bed.Owner.IsActive, elsewhere.Owner.IsActive));
        Assert.Equal((0f, 1f), (bed.badge.Alpha, elsewhere.badge.Alpha));

        Bot.GetOut();
        Assert.Equal((true, true), (bed.Owner.IsActive, elsewhere.Owner.IsActive));
        Assert.Equal((1f, 1f), (bed.badge.Alpha, elsewhere.badge.Alpha));
    }
}
