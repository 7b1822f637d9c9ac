namespace LastLift.Meta;

/// <summary>A zombie of the lobby's backdrop, which picks an idle of its own at a moment of its own.</summary>
public sealed class LobbyZombie : Behaviour
{
    private const int FirstVariant = 2;
    private const int LastVariant = 5;

    private static readonly int Idle = Animator.IdOf("Idle");
    private static readonly int IdleInt = Animator.IdOf("IdleInt");

    /// <summary>The least and the most seconds.</summary>
    public Vector2 StartAnimationDelay { get; init; } = new(0, 3);

    /// <summary>0 draws one.</summary>
    public int IdleVariant { get; set; }

    protected override void OnStarted() => Run(StartIdling());

    private IEnumerator<Wait> StartIdling()
    {
        yield return Wait.Seconds(Rng.Range(StartAnimationDelay.X, StartAnimationDelay.Y));
        var animator = Node.Require<Animator>();
        animator.Fire(Idle);
        if (IdleVariant == 0)
            IdleVariant = Rng.Range(FirstVariant, LastVariant + 1);
        animator.SetInt(IdleInt, IdleVariant);
    }
}
