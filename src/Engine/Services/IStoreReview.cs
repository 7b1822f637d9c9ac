namespace LastLift.Engine;

/// <summary>A store's own dialog for reviewing the game, which is asked for and then launched.</summary>
public interface IStoreReview
{
    ReviewStep Request();

    /// <param name="request">A finished request without an error.</param>
    ReviewStep Launch(ReviewStep request);
}

/// <summary>One step of a review, which the store finishes in its own time.</summary>
public sealed class ReviewStep
{
    public bool IsDone { get; set; }

    /// <summary>The name of the store's error code, if the step failed.</summary>
    public string? Error { get; set; }
}
