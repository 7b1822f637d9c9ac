/*
 * Drives the rating window through a store whose request stays open until the test completes it.
 * That separates the two steps: nothing may launch while the request is pending, and a failed
 * request must end the flow there.
 */
using LastLift.Playtest;

namespace LastLift.Game.Tests;

public sealed class StoreReviewTests
{
    [Theory]
    [InlineData(null, null, 1, null)]
    [InlineData("NoStore", null, 0, "RequestFlowOperation Exception : NoStore")]
    [InlineData(null, "Busy", 1, "LaunchFlowOperation Exception : Busy")]
    public void The_dialog_is_launched_only_after_a_request_that_went_well_and_failures_are_logged(
        string? requestError, string? launchError, int launches, string? logged)
    {
        var store = new SlowStore(launchError);
        // A plain HeadlessGame is used because TestGame fails on disposal over errors left in the
        // list, and these cases expect one.
        using var game = new HeadlessGame(new HeadlessOptions { Review = store });
        game.StayInFirstScene();

        Stage.Spawn(new Node("Rating").Add(new RateAppWindow())).ShowInAppReview();
        game.Run(0.2f);
        Assert.Equal(0, store.Launches);
        (store.Asked.IsDone, store.Asked.Error) = (true, requestError);
        game.Run(0.2f);

        // SingleOrDefault throws on a second error, so this also checks that a failure is logged
        // once.
        Assert.Equal((launches, logged), (store.Launches, game.Errors.SingleOrDefault()));
    }

    private sealed class SlowStore(string? launchError) : IStoreReview
    {
        public ReviewStep Asked { get; } = new();
        public int Launches { get; private set; }

        public ReviewStep Request() => Asked;

        public ReviewStep Launch(ReviewStep request)
        {
            Launches++;
            return new ReviewStep { IsDone = true, Error = launchError };
        }
    }
}
