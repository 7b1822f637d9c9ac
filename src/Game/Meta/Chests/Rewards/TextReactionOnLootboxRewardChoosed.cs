/*
 * Subscribes on creation to the chooser's event and writes what the subclass's Describe returns
 * into the label on the same node. A subclass that overrides OnCreated must call the base, or its
 * label never changes.
 */
using System.Globalization;

namespace LastLift.Meta;

/// <summary>Base of the labels that describe a chest's reward.</summary>
public abstract class TextReactionOnLootboxRewardChoosed : Component
{
    public required RewardChooser RewardChooser { get; init; }

    protected abstract string Describe(LootboxContentData reward);

    /// <summary>
    /// The count fills {0} in whichever text is picked: "{0} keys" with 5 gives "5 keys".
    /// </summary>
    protected static string Counted(string english, string russian, int count) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationHelper.Pick(english, russian), count);

    protected override void OnCreated() => RewardChooser.RewardChoosed += OnRewardChoosed;

    private void OnRewardChoosed(LootboxContentData reward) => Node.Require<Label>().Text = Describe(reward);
}
