namespace LastLift.Engine;

public sealed record ProductPrice(string CurrencyCode, string Text);

/// <summary>A shop's prices for the game's offers.</summary>
public interface IProductCatalogue
{
    ProductPrice? Find(string productId);
}
