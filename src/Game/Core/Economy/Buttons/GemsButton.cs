/*
 * Keeps a gem price of zero or more; a negative one is logged and the previous price stays.
 */
namespace LastLift.Core;

/// <summary>Holds a price in gems.</summary>
public sealed class GemsButton : Component
{
    public int GemsCount { get; private set; }

    public void SetPrice(int price)
    {
        if (price < 0)
            Log.Error(MoneyButtonEvent.NegativePrice);
        else
            GemsCount = price;
    }
}
