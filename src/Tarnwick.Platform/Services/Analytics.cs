namespace Tarnwick.Platform.Services;

/// <summary>Stands in for an analytics service: its start is logged, and nothing is ever sent.</summary>
public sealed class Analytics
{
    private bool isStarted;

    public void Initialise()
    {
        if (!isStarted)
            Log.Info("[Analytics] Started. Nothing is sent.");
        isStarted = true;
    }
}
