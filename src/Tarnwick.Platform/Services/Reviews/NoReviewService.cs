namespace Tarnwick.Platform.Services;

/// <summary>A desktop has no in-app review, so every call ends in an error.</summary>
public sealed class NoReviewService : IReviewService
{
    public Task<ReviewInfo?> Request() => Task.FromResult<ReviewInfo?>(null);

    public Task<bool> Launch(ReviewInfo info) => Task.FromResult(false);
}
