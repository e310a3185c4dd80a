namespace Tarnwick.Content.Story;

/// <summary>A bear, a washout too steep to drive, and the summit.</summary>
public sealed class BearRidge : Leg
{
    private readonly Goal arrive;
    private readonly Goal summit;

    public BearRidge()
        : base(4)
    {
        arrive = Goal("Arrive");
        summit = Goal("Summit");
    }

    public override void Build(LegScene scene)
    {
        scene.DriveTo(arrive, Sites.BearGlade.Along - 30);
        scene.DriveTo(summit, Sites.Summit.Along - 8);
        scene.Across(Sites.Summit.Along - 4, new GameCompletionTrigger { allowedTags = [Tags.CamperVan] });
    }
}
