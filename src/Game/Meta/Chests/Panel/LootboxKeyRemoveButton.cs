namespace LastLift.Meta;

/// <summary>Spends the key that a skull chest has just given, if and when its gift is opened.</summary>
public sealed class LootboxKeyRemoveButton : Component
{
    private LootboxKeyColor _removingKeyType;
    private bool _needRemoveKey;

    public required Button Button { get; init; }

    public void NeedRemoveKey(LootboxKeyColor color)
    {
        _needRemoveKey = true;
        _removingKeyType = color;
    }

    public void OnClick()
    {
        if (_needRemoveKey && SaveLoadSystem.LoadLootboxKeyCount(_removingKeyType) > 0)
            SaveLoadSystem.RemoveLootboxKey(_removingKeyType);
        _needRemoveKey = false;
    }

    protected override void OnCreated() => Button.Clicked += OnClick;

    protected override void OnDisabled() => _needRemoveKey = false;
}
