// The app store's in-app review flow as the game sees it: request the flow, then launch it with
// what the request returned. Each step completes later with an error code, 0 on success.
namespace Pellwick;

public interface IReviewService
{
    /// <summary>Asks for the review flow; the step completes with the review information.</summary>
    ReviewStep RequestReviewFlow();

    /// <summary>Launches the review flow with the information a request returned.</summary>
    ReviewStep LaunchReviewFlow(object? reviewInfo);
}
