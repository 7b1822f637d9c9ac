namespace LastLift.Core;

/// <summary>Holds and shows a fixed amount.</summary>
public sealed class MoneyAbstractText(int currentMoney) : MoneyAbstract
{
    protected override void OnCreated() => Hold(currentMoney);
}
