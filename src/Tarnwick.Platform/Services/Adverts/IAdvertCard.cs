namespace Tarnwick.Platform.Services;

/// <summary>The forms that an advert takes.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
}

/// <summary>What a scene shows as an advert.</summary>
public interface IAdvertCard
{
    /// <summary>False when it cannot come up now. Otherwise it calls <paramref name="closed"/> as it goes.</summary>
    bool Show(AdvertKind kind, Action closed);
}
