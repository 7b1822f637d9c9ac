namespace LastLift.Combat;

/// <summary>A barricade that the player shoots down, which can start the level.</summary>
public sealed class StartTrigerBarickade : Breakable, IStartTriger
{
    public event Action<bool>? StartTriger;

    public Action? Destroy { get; set; }

    public void StartScene() => Wear(HP);

    protected override void GiveWay()
    {
        Destroy?.Invoke();
        StartTriger?.Invoke(true);
    }
}
