namespace LastLift.Presentation;

/// <summary>Base of the marks on a barrel that show which streak its blast would be called.</summary>
public abstract class NextStreakMarker : Component
{
    private MonsterKillChooser? _chooser;

    protected abstract void Show(MonsterKillType type);

    protected sealed override void OnCreated()
    {
        _chooser = MonsterKillChooser.Instance;
        if (_chooser is null)
            return;

        Show(_chooser.CurrentMonsterKillType());
        _chooser.MonsterKillTypeChange += Show;
    }

    protected sealed override void OnDestroyed() => _chooser?.MonsterKillTypeChange -= Show;
}
