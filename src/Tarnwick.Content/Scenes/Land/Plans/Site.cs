namespace Tarnwick.Content.Scenes;

/// <summary>What a site's floor is made of.</summary>
public enum Footing
{
    Grass,

    /// <summary>Trodden in the middle, with a footpath to the road.</summary>
    Trodden,

    /// <summary>Bare earth all over, for the van to park on.</summary>
    Yard,
}

/// <summary>A round, flat clearing at the road's height, which scenery keeps out of and the bounds go round.</summary>
public sealed record Site(float Along, float Aside, float Radius, Footing Footing = Footing.Trodden);
