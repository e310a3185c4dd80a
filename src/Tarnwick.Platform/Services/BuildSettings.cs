using System.Text.Json;

namespace Tarnwick.Platform.Services;

/// <summary>The addresses and keys that differ from one release to the next, read from a file beside the program.</summary>
public sealed record BuildSettings
{
    public const string FileName = "build-settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
    };

    public string Site { get; init; } = "https://tarnwick.example";
    public string FeedbackAddress { get; init; } = "feedback@tarnwick.example";
    public string StoreAddress { get; init; } = "https://store.example";
    public string ApplicationId { get; init; } = "example.tarnwick";
    public string AdvertKey { get; init; } = "standin00";

    /// <summary>Where the score service runs. Without one, scores stay on the device.</summary>
    public Uri? LeaderboardAddress { get; init; }

    /// <summary>Reads the file in <paramref name="directory"/>; a missing or broken one gives the defaults.</summary>
    public static BuildSettings Read(string directory)
    {
        var path = Path.Combine(directory, FileName);
        try
        {
            var settings = File.Exists(path)
                ? JsonSerializer.Deserialize<BuildSettings>(File.ReadAllText(path), Format)
                : null;
            if (
                settings?.LeaderboardAddress is { } address
                && !(address.IsAbsoluteUri && address.Scheme is "http" or "https")
            )
                throw new JsonException("The leaderboard address must begin with http:// or https://.");
            return settings ?? new BuildSettings();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[BuildSettings] {FileName} cannot be read, so the defaults apply. {fault.Message}");
            return new BuildSettings();
        }
    }
}
