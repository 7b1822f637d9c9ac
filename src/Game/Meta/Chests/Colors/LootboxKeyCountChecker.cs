/*
 * Reads the saved key count and hands subclasses one of two outcomes, both when the chest
 * announces its colour and when the save reports a changed count for that colour.
 */
namespace LastLift.Meta;

/// <summary>Base of the components that depend on whether the player holds a key of the colour shown.</summary>
public abstract class LootboxKeyCountChecker : ReactionOnLootboxColorInitializer
{
    public override void OnCellInitialized(LootboxKeyColor color)
    {
        if (SaveLoadSystem.LoadLootboxKeyCount(color) <= 0)
            ReactOnZeroKeys();
        else
            ReactOnManyKeys();
    }

    public void UpdateKeyCount(LootboxKeyColor keyColor, int count)
    {
        // The outcome is worked out again from the saved count, not from the argument.
        if (keyColor == ColorInitializer.Color)
            OnCellInitialized(keyColor);
    }

    protected abstract void ReactOnZeroKeys();

    protected abstract void ReactOnManyKeys();

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveLoadSystem.LootboxKeyCountChange += UpdateKeyCount;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static, so a subscription left behind would still call this component after
        // its destruction.
        SaveLoadSystem.LootboxKeyCountChange -= UpdateKeyCount;
    }
}
