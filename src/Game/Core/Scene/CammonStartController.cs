namespace LastLift.Core;

/// <summary>Raises an event once it has been triggered often enough, and at every trigger after that.</summary>
public sealed class CammonStartController : Component
{
    private int countTigeret;

    public required int Count { get; init; }
    public Action? Callback { get; set; }

    public void Triger()
    {
        if (++countTigeret >= Count)
            Callback?.Invoke();
    }
}
