namespace LastLift.Rewards;

/// <summary>A part of a screen that takes on a league's colour.</summary>
public interface IColorInitializingItem
{
    void Initialize(LootboxKeyColor color);

    Node GetGameObject() => ((Component)this).Node;
}
