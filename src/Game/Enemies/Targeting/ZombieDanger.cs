namespace LastLift.Enemies;

/// <summary>
/// Marks a zombie that is near a victim or leaping at one: a sign, a red flicker and the HUD's warning.
/// </summary>
public sealed class ZombieDanger : Behaviour
{
    private const string ShowDanger = "ShowDanger";
    private const string HideDanger = "HideDanger";
    private const string DieKey = "Die";

    private UIGame? _uiGame;
    private Animator? _currentSkinnedMeshAnimator;
    private int _showCount;
    private bool _isDead;

    public event Action<ZombieDanger>? Died;

    public required Zombie Zombie { get; init; }
    public required Node Sprite { get; init; }
    public required EnemyPointer EnemyPointer { get; init; }

    /// <summary>
    /// When set, the flicker plays on its current skin instead of <see cref="CurrentSkinnedMeshAnimator"/>.
    /// </summary>
    public RandomZombie? RandomZombie { get; init; }

    public Animator? CurrentSkinnedMeshAnimator
    {
        get => RandomZombie?.CurrentSkin?.Skin.Get<Animator>() ?? _currentSkinnedMeshAnimator;
        init => _currentSkinnedMeshAnimator = value;
    }

    public bool NeedToShowSprite { get; init; } = true;
    public bool NeedToFlickRed { get; init; } = true;

    public Node DangerPosition => Sprite;
    public bool IsShown => _showCount > 0 && !_isDead;

    public void Show()
    {
        // Nothing would ever take a dead zombie's entry out of the HUD, and time would stay slow.
        if (_isDead)
            return;

        EnemyPointer.ShowPointer();
        UIGame.Instance?.AddDanger(this);
        CurrentSkinnedMeshAnimator?.Enabled = true;
        _showCount++;
        if (NeedToShowSprite)
        {
            Sprite.LookAt(MainCameraReference.Instance?.MainCamera.Node.Position ?? Sprite.Position);
            Sprite.Active = true;
        }

        Flick(ShowDanger, insteadOf: HideDanger);
    }

    /// <summary>Ends one reason to show the marker. Victims' circles no longer notice the zombie afterwards.</summary>
    public void Hide()
    {
        _uiGame?.RemoveDanger(this);
        EnemyPointer.Destroy();
        Get<Collider>()?.Enabled = false;
        if (_isDead || --_showCount > 0)
            return;

        _showCount = 0;
        Sprite.Active = false;
        Flick(HideDanger, insteadOf: ShowDanger);
    }

    protected override void OnStarted()
    {
        _uiGame = UIGame.Instance;
        Zombie.OnDie += OnDied;
        Zombie.OnDieToDestroy += OnDied;
        Zombie.OnStartJump += Show;
        Zombie.OnEndJump += Hide;
    }

    protected override void OnDestroyed()
    {
        Hide();
        Zombie.OnDie -= OnDied;
        Zombie.OnDieToDestroy -= OnDied;
        Zombie.OnStartJump -= Show;
        Zombie.OnEndJump -= Hide;
    }

    private void Flick(string trigger, string insteadOf)
    {
        if (!NeedToFlickRed)
            return;

        CurrentSkinnedMeshAnimator?.Withdraw(insteadOf);
        CurrentSkinnedMeshAnimator?.Fire(trigger);
    }

    private void OnDied()
    {
        Died?.Invoke(this);
        _showCount = 1;
        Hide();
        CurrentSkinnedMeshAnimator?.Withdraw(HideDanger);
        CurrentSkinnedMeshAnimator?.Fire(DieKey);
        _isDead = true;
    }
}
