/*
 * Each announced colour is checked against all the models, and the one that matches is shown and
 * kept in CurrentModel, which the panel later tells to open.
 */
namespace LastLift.Meta;

/// <summary>Shows the model of the chest's colour and hides the others.</summary>
public sealed class LootboxModelChooser : ReactionOnLootboxColorInitializer
{
    public required LootboxModel[] LootboxModels { get; init; }

    /// <summary>
    /// Null until a first colour has matched, so callers must allow for that.
    /// </summary>
    public LootboxModel? CurrentModel { get; private set; }

    public override void OnCellInitialized(LootboxKeyColor color)
    {
        foreach (var model in LootboxModels)
        {
            if (model.Color != color)
            {
                model.Hide();
                continue;
            }

            CurrentModel = model;
            model.Show();
        }
    }
}
