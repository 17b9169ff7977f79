namespace Velorix.Game;

/// <summary>The store's in-app review sheet. A launch that succeeds does not promise that the sheet was shown.</summary>
public interface IReviewSdk
{
    ReviewOperation RequestReviewFlow();

    /// <summary>Shows the sheet, given a request that succeeded.</summary>
    ReviewOperation LaunchReviewFlow(ReviewOperation request);
}
