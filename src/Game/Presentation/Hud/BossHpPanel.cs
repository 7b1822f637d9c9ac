namespace LastLift.Presentation;

/// <summary>The boss's health bar, which is there from its coming to its death.</summary>
public sealed class BossHpPanel : Component
{
    private float _startHealth;

    public required Image HpBar { get; init; }

    public void Init(Zombie boss)
    {
        _startHealth = boss.Hp;
        boss.OnDamaged += ChangeHealth;
        HpBar.ShownShare = 1;
        Node.Active = true;
    }

    public void ChangeHealth(float value)
    {
        if (value > 0)
            HpBar.ShownShare = value / _startHealth;
        else
            OnDied();
    }

    public void OnDied() => Node.Active = false;
}
