namespace LastLift.Presentation;

/// <summary>A buy control that tells whether the money was enough.</summary>
public interface IHaveNotMoneyToBuy
{
    event Action<bool>? HaveMoneyToBuy;
}
