namespace LastLift.Services;

/// <summary>Runs the store's own review dialog. A failure is logged, and the player sees nothing.</summary>
public sealed class RateAppWindow : Behaviour
{
    public void ShowInAppReview() => Run(Review(Outside.Services.Review));

    private static IEnumerator<Wait> Review(IStoreReview store)
    {
        var request = store.Request();
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is not null)
        {
            Log.Error($"RequestFlowOperation Exception : {request.Error}");
            yield break;
        }

        var launch = store.Launch(request);
        yield return Wait.Until(() => launch.IsDone);
        if (launch.Error is not null)
            Log.Error($"LaunchFlowOperation Exception : {launch.Error}");
    }
}
