namespace Tarnwick.Platform.Services;

/// <summary>
/// Stands in for an advert network by showing the scene's own card. It answers on a later frame, so a caller that
/// retries at once cannot spin.
/// </summary>
public sealed class AdvertService
{
    /// <summary>Play asks for an interstitial often, so one is ready only this many seconds after the last advert.</summary>
    public const float InterstitialInterval = 300;

    private readonly Queue<Action> answers = new();
    private readonly HashSet<AdvertKind> loaded = [];
    private float sinceLastAdvert;
    private bool isPaused;

    public event Action? Initialised;
    public event Action<AdvertKind>? LoadFailed;
    public event Action<AdvertKind>? ShowFailed;
    public event Action<AdvertKind>? Closed;

    /// <summary>Without one, every load fails.</summary>
    public IAdvertCard? Card { get; set; }

    public void CheckIntegration()
    {
        if (Card is null)
            Log.Warning("[Adverts] This scene has no advert card.");
    }

    public void Initialise(string applicationKey)
    {
        Log.Info($"[Adverts] Started with the key \"{applicationKey}\". No network is used.");
        answers.Enqueue(() => Initialised?.Invoke());
    }

    public void SetPaused(bool paused) => isPaused = paused;

    public void Load(AdvertKind kind) =>
        answers.Enqueue(() =>
        {
            if (Card is null)
                LoadFailed?.Invoke(kind);
            else
                loaded.Add(kind);
        });

    public bool IsReady(AdvertKind kind) =>
        loaded.Contains(kind) && (kind == AdvertKind.Rewarded || sinceLastAdvert >= InterstitialInterval);

    public void Show(AdvertKind kind)
    {
        if (loaded.Remove(kind) && Card?.Show(kind, () => answers.Enqueue(() => Closed?.Invoke(kind))) == true)
            sinceLastAdvert = 0;
        else
            answers.Enqueue(() => ShowFailed?.Invoke(kind));
    }

    internal void Advance(float realSeconds)
    {
        if (isPaused)
            return;
        sinceLastAdvert += realSeconds;
        for (var left = answers.Count; left > 0; left--)
        {
            try
            {
                answers.Dequeue()();
            }
            catch (Exception fault)
            {
                Engine.Current.ReportFault(null, fault);
            }
        }
    }
}
