namespace Tarnwick.Platform.Physics;

/// <summary>A wheel or a cable: something that holds one body to the world, solved together with the others on it.</summary>
internal interface IRestraint
{
    /// <summary>It is trying to move the body, which therefore may not come to rest.</summary>
    bool IsUrging { get; }

    static void Solve(List<IRestraint> restraints)
    {
        const int Passes = 12;
        foreach (var restraint in restraints)
            restraint.Prepare();
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var restraint in restraints)
                restraint.Correct();
        }
    }

    void Prepare();

    /// <summary>Brings its impulse for this step closer to what the body's present velocity calls for.</summary>
    void Correct();
}
