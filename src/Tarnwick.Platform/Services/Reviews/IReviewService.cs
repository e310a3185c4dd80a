namespace Tarnwick.Platform.Services;

/// <summary>A store's way of taking a rating without leaving the game.</summary>
public interface IReviewService
{
    /// <summary>What one launch needs, or null on an error.</summary>
    Task<ReviewInfo?> Request();

    /// <summary>False on an error. True does not say that the player gave a rating.</summary>
    Task<bool> Launch(ReviewInfo info);
}

/// <summary>Leave to ask for one rating.</summary>
public sealed record ReviewInfo;
