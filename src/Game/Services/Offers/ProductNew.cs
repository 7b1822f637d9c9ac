namespace LastLift.Services;

/// <summary>An offer that has been completed.</summary>
public sealed class ProductNew(string id)
{
    public ProductHelper definition { get; } = new(id);
}

/// <summary>What identifies an offer.</summary>
public sealed record ProductHelper(string id);
