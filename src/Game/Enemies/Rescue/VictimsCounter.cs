namespace LastLift.Enemies;

/// <summary>The helicopter's cabin: it reports when every survivor who still lives is inside.</summary>
public sealed class VictimsCounter : Behaviour
{
    private readonly HashSet<VictimCopy> _aboard = [];
    private bool _allVictimsInHelicopter;

    public event Action? AllVictimsInHelicopter;

    /// <summary>Leaves now, whoever is aboard; for the helicopter's own animation to call.</summary>
    public void HelicopterFly()
    {
        _allVictimsInHelicopter = true;
        AllVictimsInHelicopter?.Invoke();
    }

    // A straggler's death can complete the count too.
    protected override void OnStarted() => Stage.FindFirst<StartRoofScene>()?.VictimLost += Compare;

    protected override void OnEntered(Collider other)
    {
        if (other.Get<VictimCopy>() is not { isDead: false } victim || !_aboard.Add(victim))
            return;

        Compare();
    }

    private void Compare()
    {
        var living = GameManager.Required.Survivors;
        if (!_allVictimsInHelicopter && living.Count > 0 && living.All(_aboard.Contains))
            HelicopterFly();
    }
}
