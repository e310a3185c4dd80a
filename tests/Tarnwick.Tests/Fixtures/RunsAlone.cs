namespace Tarnwick.Tests;

/// <summary>Tests that wait for real seconds, which a machine busy with every other test cannot promise them.</summary>
[CollectionDefinition(nameof(RunsAlone), DisableParallelization = true)]
public sealed class RunsAlone;
