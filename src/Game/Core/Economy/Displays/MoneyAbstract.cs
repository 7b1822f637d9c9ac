namespace LastLift.Core;

/// <summary>Base of the labels that hold an amount which a money spawner can pay out.</summary>
public abstract class MoneyAbstract : Behaviour
{
    public int CurrentMoney { get; protected set; }

    protected void Hold(int amount) => Show(CurrentMoney = amount);

    protected void Show(int amount) => Node.Require<Label>().Text = $"{amount}";
}
