namespace LastLift.Combat;

/// <summary>A tile of scrolling ground, with props that it scatters anew each time it comes round.</summary>
public sealed class Ground : Behaviour
{
    private Node[] poolEnv = [];

    public IReadOnlyList<Func<Node>> EnvairomentPrefabs { get; init; } = [];

    /// <summary>The fewest props.</summary>
    public int Min { get; init; }

    /// <summary>One more than the most props.</summary>
    public int Max { get; init; } = 1;

    /// <summary>Where props may stand; at least one place if there are any props.</summary>
    public IReadOnlyList<ValueSpawn> SpawnValue { get; init; } = [];

    public void SetPorpPosition()
    {
        foreach (var prop in poolEnv)
            prop.LocalPosition = Rng.Pick(SpawnValue).GetPos();
    }

    protected override void OnStarted()
    {
        if (EnvairomentPrefabs.Count == 0)
            return;

        poolEnv = new Node[Rng.Range(Min, Max)];
        for (var i = 0; i < poolEnv.Length; i++)
        {
            poolEnv[i] = Stage.Spawn(Rng.Pick(EnvairomentPrefabs)());
            poolEnv[i].SetParent(Node, keepWorldPose: true);
        }

        SetPorpPosition();
    }
}
